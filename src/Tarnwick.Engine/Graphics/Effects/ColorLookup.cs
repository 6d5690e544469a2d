namespace Tarnwick.Engine;

/// <summary>Grades the picture through a table of colours.</summary>
public sealed class ColorLookup : ImageEffect
{
    /// <summary>Entries along each side of the converted cube.</summary>
    public const int CubeSize = 32;

    Texture? converted;

    /// <summary>A strip of n squares of n pixels: red runs along x, green along y and blue from square to square.</summary>
    public Texture? Table { get; set; }

    /// <summary>
    /// The table as a cube, one layer per step of blue. It holds the change to each colour, around mid grey:
    /// changes vary so slowly that the nearest entry will do, which saves seven reads in eight.
    /// </summary>
    public Texture? Converted => converted ??= Table == null ? null : Convert(Table);

    /// <summary>Call it after changing <see cref="Table"/>.</summary>
    public void DropConverted() => converted = null;

    /// <summary>The table that does to each colour what the function does.</summary>
    public static Texture MakeTable(Func<Vector3, Vector3> grade)
    {
        var table = new Texture(CubeSize * CubeSize, CubeSize) { Mipmaps = false, Wrap = TextureWrap.Clamp };
        for (int i = 0; i < table.Pixels.Length; i++)
        {
            var (x, y) = (i % table.Width, i / table.Width);
            var graded = grade(new Vector3(x % CubeSize, y, x / CubeSize) / (CubeSize - 1));
            table.Pixels[i] = new Color(graded.X, graded.Y, graded.Z, 1);
        }

        return table;
    }

    static Texture Convert(Texture table)
    {
        int size = table.Height;
        var cube = new Texture(size, size, size) { Mipmaps = false, Smooth = false, Wrap = TextureWrap.Clamp };
        for (int i = 0; i < cube.Pixels.Length; i++)
        {
            var (red, green, blue) = (i % size, i / size % size, i / (size * size));
            var graded = table[(blue * size) + red, green];
            cube.Pixels[i] = new Color32(Change(graded.R, red), Change(graded.G, green), Change(graded.B, blue), 255);
        }

        return cube;

        byte Change(byte to, int from) => (byte)Math.Clamp(128 + to - (from * 255 / (size - 1)), 0, 255);
    }
}
