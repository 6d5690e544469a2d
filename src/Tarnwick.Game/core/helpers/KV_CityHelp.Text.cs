using System.Text;

namespace Tarnwick.Game;

// The text forms of stored values. No text makes a reader here fail.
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

    public static string ToStringMy(this Vector3 v) => $"{v.X:G7} {v.Y:G7} {v.Z:G7}";

    public static string ToStringMy(this Color c) => $"{c.R:G7} {c.G:G7} {c.B:G7} {c.A:G7}";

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

    public static float ToFloatSafe(this string text) => float.TryParse(text, out float value) ? value : 0;

    public static int ToIntFafe(this string text) => int.TryParse(text, out int value) ? value : 0;

    public static bool toBoolSafe(this string text) => text == "true";
}
