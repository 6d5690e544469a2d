/*
 * Furnishes a marker object with a ring on the ground, a low glowing wall and a turning sign. Fill
 * adds these as children and puts an animator on the marker itself. The look and the animation are
 * shared by all markers, while the meshes are built for each call.
 */
namespace Tarnwick.Content;

/// <summary>The glowing circles on the ground that invite the player to step or drive onto them.</summary>
static class FloorMarkers
{
    const float TurnSeconds = 4;

    static readonly Material Glowing = Materials.Lit(Color.White, glow: 0.5f);

    /// <summary>
    /// Finds its target by name, so the child that Fill adds must be called "Sign". A turn ends at
    /// 360 degrees, which equals its start, so the loop shows no jump.
    /// </summary>
    static readonly AnimationController Hovering = AnimationController.Playing(new AnimationClip("Hover", TurnSeconds, loop: true)
        .Turn("Sign", time => Quaternion.Euler(0, 360 * time / TurnSeconds, 0)));

    /// <summary>A ring with an icon that turns above it.</summary>
    public static void Fill(LevelObject marker, float radius, Color color, Sprite icon, float iconHeight, float iconSize)
    {
        var ring = new MeshBuilder().Tint(color).Lathe([new(radius, 0.04f), new(radius - 0.1f, 0.04f)], sides: 32);
        marker.AddChild("Circle").AddMesh(ring.ToMesh("Marker circle"), Glowing).Shadows = ShadowCasting.Off;
        var wall = marker.AddChild("Wall");
        wall.Transform.LocalScale = new Vector3(1, 0.45f, 1);
        Beacons.AddRing(wall, radius, color);

        float half = iconSize / 2;
        var sign = new MeshBuilder().Tint(color).Cylinder(Vector3.Back * 0.03f, Vector3.Forward * 0.03f, half, sides: 20);
        sign.Tint(Theme.Night).SubMesh = 1;
        // The icon lies 1 cm in front of each face of the disc. The rear panel runs left instead
        // of right, so that it faces backwards and is not mirrored.
        sign.Panel(Vector3.Back * 0.04f, Vector3.Right * half * 0.7f, Vector3.Up * half * 0.7f)
            .Panel(Vector3.Forward * 0.04f, Vector3.Left * half * 0.7f, Vector3.Up * half * 0.7f);
        marker.AddChild("Sign", Vector3.Up * iconHeight)
            .AddMesh(sign.ToMesh("Marker sign"), Glowing, Materials.CutOut(Color.White, icon.Texture))
            .Shadows = ShadowCasting.Off;
        marker.Add(new Animator { Controller = Hovering });
        // Comes last, so that the renderers of the wall, ring and sign are all present to get the
        // limit.
        foreach (var renderer in marker.GetAllInChildren<Renderer>())
        {
            renderer.MaxDistance = 90;
        }
    }
}
