namespace Tarnwick.Game;

/// <summary>Keeps the game still and the pointer free while its panel is shown, and leaves a menu's own pause alone.</summary>
public sealed class HoldsGame : Component
{
    protected override void OnEnable()
    {
        Time.Hold(this);
        KV_Game_Cursor.CheckState();
    }

    protected override void OnDisable()
    {
        Time.Release(this);
        KV_Game_Cursor.CheckState();
    }
}
