using System.Globalization;
using System.Text;

namespace Tarnwick.Game;

// The text forms of stored values. No text makes a reader here fail. Numbers are written with a decimal point whatever
// the culture, so that a save reads the same everywhere.
public static partial class KV_CityHelp
{
    /// <summary>Groups characters: "1 234 567" when counted from the end. From the start, the first group is one short.</summary>
    public static string SeparateByStep(this string src, int step, string separetor, bool last_of)
    {
        var result = new StringBuilder();
        for (int i = 0; i < src.Length; i++)
        {
            if (last_of ? i > 0 && (src.Length - i) % step == 0 : (i + 1) % step == 0)
                result.Append(separetor);
            result.Append(src[i]);
        }
        return result.ToString();
    }

    public static string ToStringMy(this Vector3 v) => $"{v.X.ToStored()} {v.Y.ToStored()} {v.Z.ToStored()}";

    public static string ToStringMy(this Color c) => $"{c.R.ToStored()} {c.G.ToStored()} {c.B.ToStored()} {c.A.ToStored()}";

    /// <summary>The stored text of a number: at most 7 significant digits, with a decimal point.</summary>
    public static string ToStored(this float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToStored(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A number counts only if a space ends it or it is the third; what cannot be read is 0.</summary>
    public static Vector3 ToVector3My(this string text) => text.Split(' ', 3) switch
    {
        [var x, var y, var z] => new Vector3(x.ToFloatSafe(), y.ToFloatSafe(), z.ToFloatSafe()),
        [var x, _] => new Vector3(x.ToFloatSafe(), 0, 0),
        _ => Vector3.Zero,
    };

    /// <summary>Reads like <see cref="ToVector3My"/>, starting from opaque black.</summary>
    public static Color ToColorMy(this string text) => text.Split(' ', 4) switch
    {
        [var r, var g, var b, var a] => new Color(r.ToFloatSafe(), g.ToFloatSafe(), b.ToFloatSafe(), a.ToFloatSafe()),
        [var r, var g, _] => new Color(r.ToFloatSafe(), g.ToFloatSafe(), 0),
        [var r, _] => new Color(r.ToFloatSafe(), 0, 0),
        _ => new Color(0, 0, 0),
    };

    /// <summary>0 for what cannot be read, and for what reads as infinite or as not a number.</summary>
    public static float ToFloatSafe(this string text) =>
        TryReadStored(text, out float value) && float.IsFinite(value) ? value : 0;

    public static int ToIntFafe(this string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>
    /// Reads a stored number. Since no number is written with group separators, a comma can only be the decimal comma of
    /// a save that an older build wrote under a comma culture, and it reads as a point.
    /// </summary>
    public static bool TryReadStored(string text, out float value) =>
        float.TryParse(text?.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static bool toBoolSafe(this string text) => text == "true";
}
