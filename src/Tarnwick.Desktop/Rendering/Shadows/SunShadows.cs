/*
 * Gives each view its shadow map: without a camera, a sun or scenery it gets a tiny map cleared
 * once, otherwise the atlas cached for its camera, size and range draws one.
 */
namespace Tarnwick.Desktop;

/// <summary>Keeps a <see cref="ShadowAtlas"/> for every camera that shows the world.</summary>
sealed class SunShadows
{
    const int IdleSweeps = 3;

    readonly Gpu gpu;
    readonly GpuCache<(Camera Camera, int Size, float Range), ShadowAtlas> atlases;
    readonly Sheet none;

    public SunShadows(Gpu gpu)
    {
        this.gpu = gpu;
        atlases = new(key => new ShadowAtlas(gpu, key.Size, key.Range), IdleSweeps);
        none = Sheet.OfShadows(gpu.Device, 2, 2);
        gpu.Device.Bind(none.Area);
        gpu.Device.ClearDepth();
    }

    public void Sweep() => atlases.Sweep();

    public void Update(View view, List<Renderer> movingCasters)
    {
        if (view.Camera == null || !view.IsScenic || ViewUniforms.Sun is not { } sun)
        {
            gpu.Globals.Set("uShadowMap", none.Texture);
            return;
        }

        var quality = Quality.Current;
        // Size is part of the cache key, so a small view uses a separate atlas, say 1024 instead
        // of 2048.
        int size = quality.ShadowMapSize / (view.IsSmall ? 2 : 1);
        atlases[(view.Camera, size, quality.ShadowRange)].Update(view, sun.Transform.Rotation, movingCasters);
    }
}
