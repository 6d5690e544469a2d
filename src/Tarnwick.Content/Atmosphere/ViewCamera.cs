/*
 * Builds the template object with its sound listener and image effects, and returns the Camera
 * that Atmosphere.Install hands to the game. DepthOfField starts disabled, and TuningFocus on the
 * same object fetches and switches it.
 */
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
        template.Add(new DepthOfField { Enabled = false });
        template.Add<TuningFocus>();
        int mask = ~Layers.Mask(IslandMap.LayerName);
        // Sea.Radius must stay beyond Far.
        return template.Add(new Camera { RenderPath = RenderPath.Deferred, CullingMask = mask, Near = 0.2f, Far = 800 });
    }
}
