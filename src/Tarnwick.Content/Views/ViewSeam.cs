namespace Tarnwick.Content;

/// <summary>Frames a view while it shares the screen, so that neighbouring pictures do not run into each other.</summary>
sealed class ViewSeam : Component
{
    public UiImage Frame { get; set; } = null!;

    protected override void OnFrame() => Frame.Enabled = KV_SplitScreen.me.count > 1;
}
