namespace Tarnwick.Game;

/// <summary>The sticker pictures that the tuning garage offers.</summary>
public sealed class KV_CarPaintSprites : Component
{
    public static KV_CarPaintSprites me;

    public List<Folder> folders = [];

    protected override void OnCreate() => me = this;

    public sealed class Folder
    {
        public string name;
        public List<Sprite> sprites = [];
    }
}
