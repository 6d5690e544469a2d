/*
 * Draws each listed texture as a square, filling columns from top to bottom and then from left to
 * right.
 */
namespace Tarnwick.Game;

/// <summary>Shows a list of textures in columns.</summary>
public sealed class KV_TexSizes : Component
{
    const int Side = 80, Pitch = 90, Margin = 10;

    public bool print;
    public List<Texture> list = [];

    protected override void OnFrame() => print = false;

    protected override void OnOverlay()
    {
        var (x, y) = (Margin, 0);
        foreach (var texture in list)
        {
            // With a screen 720 high, the row at 630 is the last, since 630 + 90 + 80 exceeds 720.
            DebugOverlay.Picture(x, y, Side, Side, texture);
            (x, y) = y + Pitch + Side > Screen.Height ? (x + Pitch, 0) : (x, y + Pitch);
        }
    }
}
