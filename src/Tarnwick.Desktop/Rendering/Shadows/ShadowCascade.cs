namespace Tarnwick.Desktop;

/// <summary>
/// The shadows of the static things in a round zone ahead of a camera. The map is larger than the zone; as the zone
/// drifts towards its rim, the next map is drawn a few thousand triangles a frame and then takes over.
/// </summary>
sealed class ShadowCascade(Gpu gpu, int size, float range, bool isCoarse) : IDisposable
{
    /// <summary>How far the zone may drift from the middle of the map, as a share of its radius.</summary>
    const float Slack = 0.36f;

    /// <summary>How far ahead of the camera the middle of the zone lies, as a share of its radius.</summary>
    const float Lead = 0.7f;

    const int TrianglesPerFrame = 8000;

    /// <summary>Metres along the light, either way, beyond the zone, in which things still throw their shadow into it.</summary>
    const float Headroom = 180;

    readonly Queue<Renderer> waiting = [];
    Sheet? next;
    Vector3 center;
    Vector3 nextCenter;
    Quaternion sun;
    int staticVersion;

    public Sheet Map { get; private set; } = Sheet.OfShadows(gpu.Device, size, size);

    public bool IsWorking { get; private set; }

    public Matrix4x4 WorldToClip => WorldToClipAround(center);

    public float TexelMetres => 2 * HalfWidth / size;

    float HalfWidth => range * (1 + Slack);

    float HalfDepth => HalfWidth + Headroom;

    /// <summary>Nothing is ever wiped from a coarse map, so it need not be kept once it has been copied.</summary>
    Sheet Draft => isCoarse ? Map : next ??= Sheet.OfShadows(gpu.Device, size, size);

    public Vector3 ZoneCenter(View view) => view.Eye + (view.Forward * range * Lead);

    /// <summary>From the sun's space to the texture coordinates and depth of that half of an atlas.</summary>
    public (Vector3 Scale, Vector3 Shift) SunToAtlas(int column)
    {
        var scale = new Vector3(0.25f / HalfWidth, 0.5f / HalfWidth, 0.5f / HalfDepth);
        return (scale, new Vector3(0.25f + (0.5f * column), 0.5f, 0.5f) - (center * scale));
    }

    /// <returns>True when <see cref="Map"/> is new.</returns>
    public bool Update(View view, Quaternion sunNow, bool mayWork)
    {
        var zone = Vector3.Transform(ZoneCenter(view), Quaternion.Conjugate(sunNow));
        bool sunMoved = sunNow != sun;
        bool isLost = sunMoved || Drift(zone, center) > 1;
        bool isDue = Drift(zone, center) > 0.55f || staticVersion != Renderer.StaticVersion;
        sun = sunNow;
        if (IsWorking ? sunMoved || Drift(zone, nextCenter) > 1 : isLost || (isDue && mayWork))
            Begin(view, zone);
        return IsWorking && (isLost || mayWork) && Continue(isLost ? int.MaxValue : TrianglesPerFrame);
    }

    public void Dispose()
    {
        Map.Dispose();
        next?.Dispose();
    }

    /// <summary>1 when the zone reaches the rim of a map with that middle. Along the light there is much more room.</summary>
    float Drift(Vector3 zone, Vector3 middle)
    {
        var away = Vector3.Abs(zone - middle);
        return MathF.Max(MathF.Max(away.X, away.Y), away.Z / 2) / (range * Slack);
    }

    Matrix4x4 WorldToClipAround(Vector3 middle) =>
        Projection.LookFrom(Vector3.Zero, sun) * Matrix4x4.CreateTranslation(-middle)
        * Projection.Orthographic(HalfWidth, 1, -HalfDepth, HalfDepth);

    void Begin(View view, Vector3 zone)
    {
        // Whole texels only, so that the edges of shadows stay put from one map to the next.
        nextCenter = Vector3.Round(zone / TexelMetres) * TexelMetres;
        staticVersion = Renderer.StaticVersion;
        IsWorking = true;
        waiting.Clear();
        var frustum = new Frustum(WorldToClipAround(nextCenter));
        var middle = ZoneCenter(view);
        foreach (var renderer in Renderer.Active)
        {
            if (renderer.IsStatic && renderer.Shadows != ShadowCasting.Off && view.Sees(renderer.Owner.Layer)
                && frustum.Touches(renderer.Bounds) && IsWanted(renderer, middle, view.Detail))
            {
                waiting.Enqueue(renderer);
            }
        }

        gpu.Device.Bind(Draft.Area);
        gpu.Device.ClearDepth();
    }

    bool IsWanted(Renderer renderer, Vector3 middle, float detail) =>
        isCoarse ? renderer.IsSeenFromAfar(range / 2) : renderer.IsInRange(middle, renderer.Bounds, detail);

    bool Continue(int triangles)
    {
        gpu.Device.Bind(Draft.Area);
        gpu.Globals.Set("uWorldToClip", WorldToClipAround(nextCenter));
        int before = gpu.Device.Triangles;
        while (gpu.Device.Triangles - before < triangles && waiting.TryDequeue(out var renderer))
        {
            if (renderer != null)
                gpu.DrawShadow(renderer);
        }

        if (waiting.Count > 0)
            return false;
        (Map, next) = isCoarse ? (Map, null) : (Draft, Map);
        (center, IsWorking) = (nextCenter, false);
        return true;
    }
}
