/*
 * Inks each glyph once through the font, packs it into a page and hands out its place there. Find
 * looks a glyph up and, if it is new, Store copies it to the spot that MakeRoom has found. Finds
 * belong between BeginFrame and EndFrame, because only EndFrame uploads the changed pages. Pages
 * are given up only in BeginFrame, so places handed out during a frame stay valid until the next
 * one.
 */
namespace Tarnwick.Engine;

/// <summary>Keeps inked glyphs on shelves in a few textures, and starts afresh when those are full.</summary>
sealed class GlyphAtlas(bool mipmaps, int padding)
{
    const int PageSize = 1024;
    const int MostPages = 3;

    /// <summary>
    /// Sizes and shifts are compared exactly, so each distinct value costs its own glyph;
    /// TextPainter rounds both to keep them few.
    /// </summary>
    readonly Dictionary<(Font Font, char Letter, float Pixels, float Shift), Glyph> glyphs = [];
    readonly List<Texture> pages = [];
    int page = -1;
    int firstChangedPage = int.MaxValue;
    int shelfX;
    int shelfY;
    int shelfHeight;

    /// <summary>For screen canvases, where a texel meets a pixel.</summary>
    public static GlyphAtlas Screen { get; } = new(mipmaps: false, padding: 1);

    /// <summary>For world canvases, which are seen from any distance.</summary>
    public static GlyphAtlas World { get; } = new(mipmaps: true, padding: 6);

    public static void BeginFrame()
    {
        Screen.ForgetIfFull();
        World.ForgetIfFull();
    }

    public static void EndFrame()
    {
        Screen.Upload();
        World.Upload();
    }

    public Glyph Find(Font font, char letter, float pixels, float shift)
    {
        var key = (font, letter, pixels, shift);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            var ink = font.Rasterise(letter, pixels, shift);
            // Blanks such as the space are remembered too, as a glyph without a page, and take no
            // room.
            glyphs[key] = glyph = ink.Values.Length == 0 ? default : Store(ink);
        }

        return glyph;
    }

    Glyph Store(Coverage ink)
    {
        var (width, height) = (ink.Width + 2 * padding, ink.Height + 2 * padding);
        MakeRoom(width, height);
        var texture = pages[page];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Reads outside the ink give 0, which writes the clear padding around the glyph.
                byte opacity = (byte)(ink[x - padding, y - padding] * 255 + 0.5f);
                texture.Pixels[(shelfY + y) * PageSize + shelfX + x] = new Color32(255, 255, 255, opacity);
            }
        }

        var size = new Vector2(width, height);
        var corner = new Vector2(ink.Left - padding, ink.Bottom - padding);
        var place = new Vector2(shelfX, shelfY);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        firstChangedPage = Math.Min(firstChangedPage, page);
        return new Glyph(
            texture, Rect.FromCorners(corner, corner + size), Rect.FromCorners(place / PageSize, (place + size) / PageSize));
    }

    void MakeRoom(int width, int height)
    {
        // A shelf may still grow in height while it is the last one. At x 1000 a glyph 30 wide
        // exceeds 1024, so a new shelf starts above the tallest glyph of this one.
        if (shelfX + width > PageSize)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (page >= 0 && shelfY + height <= PageSize)
        {
            return;
        }

        (page, shelfX, shelfY, shelfHeight) = (page + 1, 0, 0, 0);
        if (page == pages.Count)
        {
            pages.Add(new Texture(PageSize, PageSize) { Name = "Glyphs", Mipmaps = mipmaps });
        }

        // A page taken up again still holds the glyphs of its former use.
        Array.Fill(pages[page].Pixels, new Color32(255, 255, 255, 0));
    }

    void ForgetIfFull()
    {
        // Pages count from 0, so this holds once a fourth page was begun; a frame may go on adding
        // pages until it ends. The textures are kept for reuse, and page -1 makes the next
        // MakeRoom reset the shelf.
        if (page >= MostPages)
        {
            glyphs.Clear();
            page = -1;
        }
    }

    void Upload()
    {
        // Pages fill in order, so all from the first changed one to the current one have changed.
        // With nothing stored, the start is int.MaxValue and the loop does not run.
        for (int i = firstChangedPage; i <= page; i++)
        {
            pages[i].Upload();
        }

        firstChangedPage = int.MaxValue;
    }

    /// <summary>A stored glyph; its box is in texels from the pen. A blank has no page.</summary>
    public readonly record struct Glyph(Texture? Page, Rect Box, Rect Uv);
}
