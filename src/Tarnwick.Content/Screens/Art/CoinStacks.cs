namespace Tarnwick.Content;

/// <summary>The pictures of the bank's offers.</summary>
static class CoinStacks
{
    // Where each further stack stands on the icon grid, and how many coins it has; back to front.
    static readonly (float X, float Y, int Coins)[][] layouts =
    [
        [(12, 17, 3)],
        [(15.5f, 16, 6), (8.5f, 18, 3)],
        [(12, 15, 7), (17.5f, 18, 4), (7, 18.5f, 3)],
        [(9, 14.5f, 7), (15.5f, 15, 9), (5.5f, 18, 4), (18.5f, 18.5f, 5), (12, 20, 3)],
    ];

    public static Sprite Of(int size) => Icons.Draw($"Coins {size}", pen => Paint(pen.Painter, layouts[size - 1]), pixels: 256);

    static void Paint(Painter painter, (float X, float Y, int Coins)[] stacks)
    {
        foreach (var (x, y, coins) in stacks)
        {
            for (int coin = 0; coin < coins; coin++)
            {
                float top = y - coin * 1.3f;
                var edge = Brush.Linear(new(x - 4.4f, 0), new(x + 4.4f, 0), Color.Hex(0xE0A23A), Color.Hex(0x9E6418));
                painter.Ellipse(x, top + 1, 4.4f, 1.9f, edge).Rect(x - 4.4f, top, 8.8f, 1, edge);
                painter.Ellipse(x, top, 4.4f, 1.9f, Theme.Money).Ellipse(x, top, 3, 1.15f, Color.Hex(0xF0B444));
            }
        }
    }
}
