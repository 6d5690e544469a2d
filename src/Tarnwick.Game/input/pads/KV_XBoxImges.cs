namespace Tarnwick.Game;

/// <summary>The pictures of the logical pad buttons, for the binding widgets.</summary>
public sealed class KV_XBoxImges : Component
{
    public static readonly Sprite[] imagesSorted = new Sprite[(int)KV_JoyStick.But.Count];

    /// <summary>Each is named after its button.</summary>
    public Sprite[] images = [];

    public static Sprite Get(KV_JoyStick.But b) => b == KV_JoyStick.But.Count ? null : imagesSorted[(int)b];

    protected override void OnCreate()
    {
        for (var but = KV_JoyStick.But.Unknown; but < KV_JoyStick.But.Count; but++)
            imagesSorted[(int)but] = Array.Find(images, image => image.Name == but.ToString());
    }
}
