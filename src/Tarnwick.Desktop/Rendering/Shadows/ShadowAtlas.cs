using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// One camera's sun shadows: a sharp near map and a coarse far map side by side in one texture, so that a pixel needs a
/// single look-up. What stands still is drawn only now and then; each frame only wipes and redraws the moving things.
/// </summary>
sealed class ShadowAtlas(Gpu gpu, int size, float range) : IDisposable
{
    /// <summary>Radius in metres of the zone with coarse shadows.</summary>
    const float FarRange = 260;

    /// <summary>The longest shadow, in metres, for which something out of sight is still drawn.</summary>
    const float LongestShadow = 12;

    /// <summary>Depths are pushed back by this many pixels' worth of slope, so that no surface shades itself.</summary>
    public const float DepthOffset = 1.5f;

    readonly Sheet atlas = Sheet.OfShadows(gpu.Device, 2 * size, size);
    readonly ShadowCascade near = new(gpu, size, range, isCoarse: false);
    readonly ShadowCascade far = new(gpu, size, FarRange, isCoarse: true);

    /// <summary>The part of the near map that moving things were last drawn into.</summary>
    Canvas2D touched;

    public void Update(View view, Quaternion sun, List<Renderer> movingCasters)
    {
        gpu.Device.SetDepthOffset(DepthOffset);
        if (far.Update(view, sun, mayWork: !near.IsWorking))
            Copy(far.Map.Area, far.Map.Area with { X = size });
        var stale = near.Update(view, sun, mayWork: true) ? near.Map.Area : touched;
        if (stale.Width > 0 && stale.Height > 0)
            Copy(stale with { Handle = near.Map.Area.Handle }, stale);
        DrawMoving(view, Vector3.Transform(Vector3.UnitZ, sun), movingCasters);
        gpu.Device.SetDepthOffset(0);
        SetUniforms(view, sun);
    }

    public void Dispose()
    {
        atlas.Dispose();
        near.Dispose();
        far.Dispose();
    }

    void Copy(in Canvas2D from, in Canvas2D place) =>
        gpu.Device.Copy(from, place with { Handle = atlas.Area.Handle }, ClearBufferMask.DepthBufferBit);

    void DrawMoving(View view, Vector3 light, List<Renderer> casters)
    {
        gpu.Device.Bind(atlas.Area with { Width = size });
        gpu.Globals.Set("uWorldToClip", near.WorldToClip);
        Vector3 min = Vector3.One, max = -Vector3.One;
        foreach (var caster in casters)
        {
            var bounds = caster.Bounds;
            var fall = light * MathF.Min(LongestShadow, (bounds.Size.Y + 1) / MathF.Abs(light.Y));
            if (view.Frustum.Touches(new Bounds(bounds.Center + (fall / 2), bounds.Extents + Vector3.Abs(fall / 2))))
            {
                gpu.DrawShadow(caster);
                var onMap = bounds.Transformed(near.WorldToClip);
                (min, max) = (Vector3.Min(min, onMap.Min), Vector3.Max(max, onMap.Max));
            }
        }

        var (left, bottom) = (ToPixel(min.X, -2), ToPixel(min.Y, -2));
        touched = new Canvas2D(0, ToPixel(max.X, 2) - left, ToPixel(max.Y, 2) - bottom, left, bottom);
    }

    int ToPixel(float clip, int margin) => Math.Clamp((int)((clip + 1) * size / 2) + margin, 0, size);

    void SetUniforms(View view, Quaternion sun)
    {
        var globals = gpu.Globals;
        globals.Set("uShadowMap", atlas.Texture);
        globals.Set("uWorldToSun", Projection.LookFrom(Vector3.Zero, sun));
        globals.Set("uShadowTexel", new Vector4(0.5f / size, 1f / size, 0, 0));
        globals.Set("uNearZone", near.ZoneCenter(view), 1 / (range * range));
        globals.Set("uFarZone", far.ZoneCenter(view), 1 / (FarRange * FarRange));
        var (nearScale, nearShift) = near.SunToAtlas(column: 0);
        var (farScale, farShift) = far.SunToAtlas(column: 1);
        globals.Set("uNearScale", nearScale, near.TexelMetres);
        globals.Set("uNearShift", nearShift);
        globals.Set("uFarScale", farScale, far.TexelMetres);
        globals.Set("uFarShift", farShift);
    }
}
