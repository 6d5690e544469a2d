namespace Tarnwick.Game;

/// <summary>Marks its object on the maps.</summary>
public sealed class KV_MiniMap_Icon : Component
{
    public static readonly List<KV_MiniMap_Icon> arr = [];

    public Sprite spriteTexture;
    public string infoText;

    /// <summary>The marker turns with the object.</summary>
    public bool isNeedRotate;

    protected override void OnCreate() => arr.Add(this);

    protected override void OnRemove() => arr.Remove(this);
}
