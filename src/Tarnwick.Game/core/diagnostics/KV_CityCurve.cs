/*
 * Writes a curve's keys to the log as lines of code that add them to a curve of the given name,
 * formatted invariantly so that decimals keep their point in each locale.
 */
namespace Tarnwick.Game;

/// <summary>Development aid that lists a curve in the log.</summary>
public static class KV_CityCurve
{
    public static void PrintCreateInfo(Curve curve, string curve_name)
    {
        var keys = curve.Keys.ToArray().Select(key =>
            FormattableString.Invariant(
                $"key = ({key.Time}f, {key.Value}f, {key.InTangent}f, {key.OutTangent}f, 0);\n{curve_name}.Add(key);\n"));
        Log.Info($"Curve {curve_name} keys {curve.Keys.Length}\n{string.Concat(keys)}------------------- END ");
    }
}
