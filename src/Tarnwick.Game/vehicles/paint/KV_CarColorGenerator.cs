/*
 * Generate serves callers through the instance that OnCreate stores in me, and gives plain grey
 * while there is none. OnCreate also finds the largest weight in the palette, which bounds the
 * roll in Gen. Gen returns either an arbitrary colour or a palette entry varied by Shifted.
 */
namespace Tarnwick.Game;

/// <summary>Draws the colours of traffic cars: shades of a weighted palette, and now and then any colour at all.</summary>
public sealed class KV_CarColorGenerator : Component
{
    const int PaletteColorsInARow = 20;

    public static KV_CarColorGenerator me;

    static readonly Color Fallback = Color.Grey(0.5f);

    public ColorVal[] colors = [];
    public float maxPercent;

    /// <summary>Counts down to the next fully random colour.</summary>
    public int genCount;

    public static Color Generate() => me != null ? me.Gen() : Fallback;

    public Color Gen()
    {
        // From 0, the first call gives a random colour, the next 20 use the palette, and then the
        // cycle repeats.
        if (--genCount < 0)
        {
            genCount = PaletteColorsInARow;
            return new Color(KV_mRandom.Range(0f, 1f), KV_mRandom.Range(0f, 1f), KV_mRandom.Range(0f, 1f));
        }
        float roll = KV_mRandom.Range(0f, maxPercent);
        int start = KV_mRandom.Range(0, colors.Length);
        // Walks once round the palette from a random place. Weights count against the largest, not
        // against 100: with weights 40 and 10, a roll of 25 can only take the first, while a roll
        // of 5 takes whichever is met first.
        for (int step = 1; step <= colors.Length; step++)
        {
            var entry = colors[(start + step) % colors.Length];
            if (roll < entry.percent)
            {
                return Shifted(entry.color);
            }
        }
        return Fallback;
    }

    protected override void OnCreate()
    {
        me = this;
        foreach (var entry in colors)
        {
            maxPercent = MathF.Max(maxPercent, entry.percent);
        }
    }

    static Color Shifted(Color color)
    {
        float spread = KV_mRandom.Range(0.1f, 0.3f);
        float Shift() => KV_mRandom.Range(-spread, spread);
        var hsv = Hsv.From(color) + new Vector3(Shift(), Shift(), Shift());
        // Hue is a circle, so 0.95 shifted by 0.2 wraps to 0.15; saturation and value stop at
        // their ends.
        return Hsv.ToColor(new Vector3(Maths.Repeat(hsv.X, 1), Maths.Clamp01(hsv.Y), Maths.Clamp01(hsv.Z)));
    }

    public sealed class ColorVal
    {
        public Color color;
        public float percent;
    }
}
