namespace Tarnwick.Content;

/// <summary>Reads note names such as "A4", "F#3" and "Bb2".</summary>
public static class Notes
{
    const string Letters = "C.D.EF.G.A.B";

    /// <summary>The note's number in semitones, where A4 is 69.</summary>
    public static int Number(string name) =>
        Letters.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (name[^1] - '0' + 1);

    public static float Hertz(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    public static float Hertz(string name) => Hertz(Number(name));

    /// <summary>Root, third and fifth of a chord named by its root, with "m" added for minor: "A1m", "F1".</summary>
    public static int[] Chord(string name)
    {
        var root = Number(name.TrimEnd('m'));
        return [root, root + (name.EndsWith('m') ? 3 : 4), root + 7];
    }
}
