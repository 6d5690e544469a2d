namespace Tarnwick.Desktop;

/// <summary>What one view sees, sorted into the queues of its passes.</summary>
sealed class VisibleSet
{
    /// <summary>Things that would cover fewer pixels than this from corner to corner are left out.</summary>
    const float SmallestPixels = 2.5f;

    const int FarthestCentimetres = (1 << 24) - 1;

    /// <summary>Lit and opaque: these go into the geometry buffers on the deferred path.</summary>
    public DrawQueue Solid { get; } = new();

    public DrawQueue Unlit { get; } = new();
    public DrawQueue Decals { get; } = new();
    public DrawQueue Blended { get; } = new();

    /// <summary>The moving things that may throw a shadow into the view.</summary>
    public List<Renderer> Casters { get; } = [];

    public void Gather(View view, GpuAssets assets)
    {
        Solid.Clear();
        Unlit.Clear();
        Decals.Clear();
        Blended.Clear();
        Casters.Clear();
        float detail = view.Detail;
        float smallest = view.IsOrthographic ? 0 : SmallestPixels * 2 / (view.Projection.M22 * view.Height);
        var active = Renderer.Active;
        for (int i = 0; i < active.Length; i++)
        {
            if (Renderer.IsSurelyUnseen(i, view.Mask, view.Eye, detail, view.Frustum))
                continue;
            var renderer = active[i];
            var bounds = renderer.Bounds;
            float distance = MathF.Sqrt(bounds.DistanceSquared(view.Eye));
            bool shows = renderer.Shadows != ShadowCasting.Only && view.Frustum.Touches(bounds);
            bool casts = renderer.Shadows != ShadowCasting.Off && !renderer.IsStatic && distance < view.ShadowReach;
            if (!(shows || casts) || bounds.Size.Length() < distance * smallest || !renderer.IsInRange(view.Eye, bounds, detail))
                continue;
            if (casts)
                Casters.Add(renderer);
            if (shows)
                Add(renderer, view, assets, distance);
        }
    }

    static ulong Rank(Shader shader) => (ulong)(byte)(shader.Order + 128) << 36;

    /// <summary>Roughly near to far, so that hidden pixels fail the depth test before they are shaded, but in a few wide
    /// bands, because every change of shader costs too.</summary>
    static ulong NearFirst(Material material, float distance, bool isStatic) =>
        Rank(material.Shader)
        | ((ulong)(MathF.Log2(1 + distance / 6) + (isStatic ? 1 : 0)) << 28)
        | ((ulong)(material.Shader.Id & 0xFFF) << 16)
        | (ushort)material.Id;

    static ulong FarFirst(Material material, float distance) =>
        Rank(material.Shader) | (uint)(FarthestCentimetres - Math.Min(distance * 100, FarthestCentimetres));

    void Add(Renderer renderer, View view, GpuAssets assets, float distance)
    {
        if (view.Camera != null)
            renderer.NotifyWillRender(view.Camera);
        foreach (var item in new RendererParts(renderer, assets))
        {
            var shader = item.Material.Shader;
            if (shader.IsDecal)
            {
                Decals.Add(item, Rank(shader));
            }
            else if (shader.Blend == BlendMode.Opaque)
            {
                (shader.Lit ? Solid : Unlit).Add(item, NearFirst(item.Material, distance, renderer.IsStatic));
            }
            else
            {
                Blended.Add(item, FarFirst(item.Material, Vector3.Distance(renderer.Bounds.Center, view.Eye)));
            }
        }
    }
}
