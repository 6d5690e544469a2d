/*
 * Fills the grid once, on creation, with a copy of the src cell for each sprite, then hides src.
 */
namespace Tarnwick.Game;

/// <summary>Lays pictures out as a grid of square cells.</summary>
public sealed class KV_MenuTexturesBox : Component
{
    public int countPerLine = 4;
    public KV_MenuTexturesBoxItem src;
    public Sprite[] spriteTextures = [];

    protected override void OnCreate()
    {
        float side = Get<UiRect>().Width / countPerLine;
        foreach (var (index, sprite) in spriteTextures.Index())
        {
            var cell = src.Copy(Transform);
            // With 4 cells of side 100 to a line, index 5 goes to X 100, Y -100.
            cell.Get<UiRect>().SetPosSize(index % countPerLine * side, -(index / countPerLine) * side, side, side);
            cell.SetSprite(sprite);
        }

        src.SetActive(false);
    }
}
