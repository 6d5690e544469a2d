namespace Tarnwick.Content;

/// <summary>Hides the hints below it while the player uses touch, and shows them again for keys or a pad.</summary>
public sealed class HiddenOnTouch : Component
{
    bool? shown;

    protected override void OnFrame()
    {
        bool show = UsedDevice.Current != UsedDevice.Kind.Touch;
        if (shown == show)
            return;
        shown = show;
        foreach (var child in Transform.Children)
            child.Owner.SetActive(show);
    }
}
