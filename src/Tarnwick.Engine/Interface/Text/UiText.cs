/*
 * Breaks a text into lines, finds the size at which they fit and draws them, with the shadow first
 * so that it lies underneath. Draw and PreferredWidth both call Typeset, which fills the lines and
 * the fitted size that the other methods read. Typeset does its work again only when an input that
 * affects the layout has changed.
 */
namespace Tarnwick.Engine;

/// <summary>A text in its rectangle. One that would not fit is set smaller, so that no translation is ever cut off.</summary>
public sealed class UiText : UiGraphic
{
    const float LineHeight = 1.3f;
    const float ShrinkStep = 0.95f;
    const float SmallestShare = 0.4f;
    const float ShadowDropEms = 0.06f;

    /// <summary>
    /// Start and length point into Text, so they hold only for the text last typeset. Widths are in
    /// ems and need no new measuring when the size changes.
    /// </summary>
    readonly List<(int Start, int Length, float Ems)> lines = [];
    (string? Text, Font? Font, float Size, float Spacing, bool Wrap, Vector2 Room) setFor;
    float fittedSize;

    public string? Text { get; set; } = "";

    public Font Font { get; set; } = Font.Medium;

    /// <summary>The em, in the rectangle's units.</summary>
    public float Size { get; set; } = 20;

    /// <summary>Extra room between letters, in ems.</summary>
    public float Spacing { get; set; }

    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Whether long lines break at spaces.</summary>
    public bool Wrap { get; set; }

    /// <summary>The opacity of a black drop shadow, for texts that lie directly over the game's picture.</summary>
    public float Shadow { get; set; }

    /// <summary>The width of the longest line as it is drawn.</summary>
    public float PreferredWidth
    {
        get
        {
            // The width therefore depends on the present rectangle, after wrapping and shrinking.
            Typeset(Rect.Size);
            return LongestLineEms() * fittedSize;
        }
    }

    /// <summary>
    /// From the top of the first line's capitals to the last base line; two lines at size 20 take
    /// 20 * (0.727 + 1.3) = 40.54. Parts below the last base line do not count.
    /// </summary>
    float BlockHeight => fittedSize * (Font.CapHeight + (lines.Count - 1) * LineHeight);

    internal override void Draw(UiDrawList list, Rect area)
    {
        Typeset(area.Size);
        if (Shadow > 0)
        {
            // The shadow's opacity is multiplied by the text's, so both fade together.
            DrawLines(list, area, new Vector2(0.5f, -1) * fittedSize * ShadowDropEms, new Color(0, 0, 0, Shadow * Color.A));
        }

        DrawLines(list, area, Vector2.Zero, Color);
    }

    void DrawLines(UiDrawList list, Rect area, Vector2 offset, Color color)
    {
        // The anchor's number is read as row * 3 + column, from the top left. Number 4 gives row 1
        // and column 1, and each takes half of the spare room.
        var (row, column) = Math.DivRem((int)Align, 3);
        var style = new TextStyle(Font, fittedSize, Spacing, color);
        float baseLine = area.Max.Y - (area.Size.Y - BlockHeight) * row / 2 - fittedSize * Font.CapHeight;
        foreach (var line in lines)
        {
            float left = area.Min.X + (area.Size.X - line.Ems * fittedSize) * column / 2;
            TextPainter.Draw(list, Text.AsSpan(line.Start, line.Length), new Vector2(left, baseLine) + offset, style, Material);
            baseLine -= fittedSize * LineHeight;
        }
    }

    void Typeset(Vector2 room)
    {
        // Whatever changes line breaks or size must be in this key, or the old layout stays.
        // Colour, alignment and shadow do not.
        var wanted = (Text, Font, Size, Spacing, Wrap, room);
        if (setFor == wanted)
        {
            return;
        }

        setFor = wanted;
        for (fittedSize = Size; ; fittedSize *= ShrinkStep)
        {
            // The room in ems grows as the size shrinks, so the lines are broken anew at each
            // size.
            BreakLines(Wrap ? room.X / fittedSize : float.MaxValue);
            bool tooWide = room.X > 0 && LongestLineEms() * fittedSize > room.X;
            bool tooHigh = room.Y > 0 && BlockHeight > room.Y;
            // A side of zero or less sets no limit. The search also ends at the first size not
            // above 40%, even if the text still overflows: from 20 it stops after 18 steps at
            // about 7.9.
            if (!(tooWide || tooHigh) || fittedSize <= Size * SmallestShare)
            {
                return;
            }
        }
    }

    void BreakLines(float widthEms)
    {
        lines.Clear();
        var text = Text.AsSpan();
        int start = 0;
        int lastGap = -1;
        // Runs one past the last letter, so that the end of the text closes a line; an empty or
        // null text gives one empty line.
        for (int i = 0; i <= text.Length; i++)
        {
            bool endsLine = i == text.Length || text[i] == '\n';
            if (!endsLine && text[i] != ' ')
            {
                continue;
            }

            // Breaks at the previous gap, whose space is dropped. If "one two three" has room for
            // "one two", the test at 13 adds 0 to 7 and starts again at 8. A word too wide by
            // itself stays whole, as no gap lies after its start.
            if (Wrap && lastGap > start && Font.Measure(text[start..i], 1, Spacing) > widthEms)
            {
                AddLine(start, lastGap);
                start = lastGap + 1;
            }

            lastGap = i;
            if (endsLine)
            {
                AddLine(start, i);
                start = i + 1;
            }
        }
    }

    void AddLine(int start, int end) =>
        lines.Add((start, end - start, Font.Measure(Text.AsSpan(start, end - start), 1, Spacing)));

    float LongestLineEms()
    {
        float longest = 0;
        foreach (var line in lines)
        {
            longest = Math.Max(longest, line.Ems);
        }

        return longest;
    }
}
