namespace Tarnwick.Game;

/// <summary>Keeps a camera's off-screen target as wide as the screen and half as high.</summary>
public sealed class KV_SplitAlign : Component
{
    public RenderTarget renderTex;
    public Camera cam;

    protected override void OnFrame()
    {
        var (width, height) = (Screen.Width, Screen.Height / 2);
        if (renderTex == null || (renderTex.Width, renderTex.Height) == (width, height))
            return;
        renderTex.Release();
        Get<UiRawImage>().Texture = cam.Target = renderTex = new RenderTarget(width, height, renderTex.DepthBits);
        Log.Info("Resize w " + width + " h " + height);
    }
}
