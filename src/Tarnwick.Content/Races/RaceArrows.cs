namespace Tarnwick.Content;

/// <summary>The arrows that hang over a route, each in a ring of light, and the volumes that take them.</summary>
static class RaceArrows
{
    // Metres. One that is missed stalls the whole ring of arrows, so it reaches over both pavements.
    const float ReachBeyondPavement = 2;
    const float Height = 5.6f;

    static readonly Lazy<Mesh> Arrow = new(ShapeArrow);

    static readonly Lazy<AnimationController> Nudging = new(() => AnimationController.Playing(
        new AnimationClip("Nudge", 0.9f, loop: true)
            .Move("Pointer", time => new Vector3(0, Height, -0.5f * MathF.Sin(time / 0.9f * MathF.Tau)))));

    public static void Add(LevelObject parent, string name, RaceLine line, float distance, Color color)
    {
        var kind = line.KindAt(distance);
        var arrow = parent.AddAt(name, line.At(distance));
        arrow.Add(new SphereCollider { IsTrigger = true, Radius = kind.OuterHalfWidth + ReachBeyondPavement });
        arrow.Add(new KV_RaceDirection { TakeParticles = Effects.Checkpoint });
        arrow.AddChild("Pointer").AddMesh(Arrow.Value, Materials.Lit(color, gloss: 0.6f, glow: 0.7f)).Shadows = ShadowCasting.Off;
        arrow.Add(new Animator { Controller = Nudging.Value });
        Beacons.AddRing(arrow, kind.HalfWidth - 0.5f, color);
        Beacons.AddBeam(arrow, Height + 2.5f, color);
    }

    /// <summary>Points along -z with its nose raised, so that "straight on" reads as an arrow from behind, too.</summary>
    static Mesh ShapeArrow()
    {
        Vector2[] outline =
            [new(0, 2.6f), new(2, 0.2f), new(0.8f, 0.2f), new(0.8f, -2.2f), new(-0.8f, -2.2f), new(-0.8f, 0.2f), new(-2, 0.2f)];
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, Quaternion.Euler(-70, 0, 0), new Vector3(1.35f)))
        {
            mesh.Extrude(outline, 0.7f, 0.12f);
            using (mesh.At(Vector3.Zero, yaw: 90))
            {
                mesh.Extrude([.. outline.Select(point => point with { X = point.X * 0.75f })], 0.5f, 0.1f);
            }
        }

        return mesh.ToMesh("Race arrow");
    }
}
