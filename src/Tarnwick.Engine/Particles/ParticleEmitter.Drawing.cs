/*
 * Turns the live particles into world-space billboards and a bounding sphere for drawing.
 * UpdateAll refills the list of emitters to draw, while Advance and Spawn mark the billboards
 * stale. The first read of Billboards, Center or Radius after that rebuilds quads and extents
 * together, and later reads reuse them.
 */
namespace Tarnwick.Engine;

public sealed partial class ParticleEmitter
{
    static readonly List<ParticleEmitter> Shown = [];

    Billboard[] billboards = [];
    bool billboardsAreStale;
    Vector3 lowest;
    Vector3 highest;

    /// <summary>The emitters that have live particles.</summary>
    public static IReadOnlyList<ParticleEmitter> Visible => Shown;

    public Texture? Texture => Style.Texture;

    public int SheetSize => Style.SheetSize;

    public bool Additive => Style.Additive;

    public bool Lit => Style.Lit;

    /// <summary>The live particles, oldest first. Worked out on demand, so undrawn frames pay nothing for it.</summary>
    public ReadOnlySpan<Billboard> Billboards
    {
        get
        {
            RefreshBillboards();
            return billboards.AsSpan(0, ParticleCount);
        }
    }

    /// <summary>The middle of a sphere that holds all particles.</summary>
    public Vector3 Center
    {
        get
        {
            RefreshBillboards();
            return (lowest + highest) / 2;
        }
    }

    /// <summary>
    /// Center has to come first: reading it refreshes highest, and arguments are evaluated left to
    /// right.
    /// </summary>
    public float Radius => Vector3.Distance(Center, highest);

    void RefreshBillboards()
    {
        if (!billboardsAreStale)
            return;

        billboardsAreStale = false;
        Array.Resize(ref billboards, particles.Length);
        for (int i = 0; i < ParticleCount; i++)
        {
            ref var billboard = ref billboards[i];
            billboard = particles[i].ToBillboard(Style);
            if (Style.Attached)
            {
                // Attached particles live in the emitter's own space, so positions are turned and
                // shifted into the world, while the stretch, a direction, is only turned.
                billboard.Position = Transform.Position + Vector3.Transform(billboard.Position, Transform.Rotation);
                billboard.Stretch = Vector3.Transform(billboard.Stretch, Transform.Rotation);
            }

            var reach = (new Vector3(billboard.Size) + Vector3.Abs(billboard.Stretch)) / 2;
            // The first particle replaces the extents left by the previous rebuild.
            lowest = i == 0 ? billboard.Position - reach : Vector3.Min(lowest, billboard.Position - reach);
            highest = i == 0 ? billboard.Position + reach : Vector3.Max(highest, billboard.Position + reach);
        }
    }
}
