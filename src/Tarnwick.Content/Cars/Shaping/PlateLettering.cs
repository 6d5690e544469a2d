namespace Tarnwick.Content;

/// <summary>The few characters of a number plate, as straight strokes in the xy plane that face -z.</summary>
static class PlateLettering
{
    const float Advance = 0.068f, HalfStroke = 0.006f;

    static readonly Vector2 GridStep = new(0.021f, 0.031f);

    // The points that the pen passes, numbered like a numeric keypad.
    static readonly Dictionary<char, string> Strokes = new()
    {
        [' '] = "",
        ['T'] = "7982",
        ['W'] = "71539",
        ['0'] = "17931",
        ['1'] = "82",
        ['2'] = "796413",
        ['3'] = "7964631",
        ['4'] = "74693",
        ['5'] = "974631",
        ['6'] = "971364",
        ['7'] = "792",
        ['8'] = "4793146",
        ['9'] = "647931",
    };

    public static void Write(MeshBuilder mesh, string text)
    {
        foreach (var (index, character) in text.Index())
        {
            var middle = new Vector2((index - (text.Length - 1) / 2f) * Advance, 0);
            Vector3 Point(char key) => new(middle + new Vector2((key - '1') % 3 - 1, (key - '1') / 3 - 1) * GridStep, 0);
            foreach (var (from, to) in Strokes[character].Zip(Strokes[character].Skip(1), (a, b) => (Point(a), Point(b))))
            {
                var along = Vector3.Normalize(to - from) * HalfStroke;
                mesh.Panel((from + to) / 2, (to - from) / 2 + along, new Vector3(-along.Y, along.X, 0));
            }
        }
    }
}
