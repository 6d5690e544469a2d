namespace Tarnwick.Content;

/// <summary>The camera that every player's view is a copy of.</summary>
public static class ViewCamera
{
    public static Camera Build()
    {
        var template = new LevelObject("View camera");
        template.Add<SoundListener>();
        template.Add<AmbientOcclusion>();
        template.Add<ToneMapping>();
        template.Add<ColorLookup>();
        template.Add<Bloom>();
        template.Add<Vignette>();
        template.Add(new GlobalFog { Height = 10, HalfHeight = 110 });
        template.Add(new DepthOfField { FocusDistance = 0, Falloff = 5, Enabled = false });
        template.Add<MenuBlur>();
        return template.Add(new Camera { RenderPath = RenderPath.Deferred, CullingMask = ~Layers.Mask("MiniMap"), Near = 0.2f, Far = 800 });
    }
}
