/*
 * Builds the place in the hall where a car enters the tuning screen. The trigger, which carries
 * the name of that scene, and its floor marker share a radius of 1.5 at the centre. The dark disc,
 * its bright rim and the lane arrows are one static mesh, and two lamps light the pad from either
 * side.
 */
namespace Tarnwick.Content;

/// <summary>The lit pad in the tuning hall, with a lane that leads a car onto its centre.</summary>
static class TuningBay
{
    const float PadRadius = 3.6f;

    public static LevelObject Build(Hall hall)
    {
        var bay = new LevelObject("Tuning bay").PlacedAt(hall.Centre);
        var trigger = bay.AddChild("Tuning trigger");
        FloorMarkers.Fill(trigger.AddChild("Marker"), 1.5f, Theme.Accent, Icons.Wrench, iconHeight: 3.1f, iconSize: 1.2f);
        trigger.Add(new SphereCollider { IsTrigger = true, Center = Vector3.Up * 0.5f, Radius = 1.5f });
        trigger.Add(new KV_EventCarGarage { sceneName = TuningScreen.SceneName });

        var floor = new MeshBuilder().Tint(Color.Hex(0x39434D)).Lathe([new(PadRadius, 0.03f), new(0, 0.03f)], sides: 40);
        // Stays selected for the rim and for the arrows below, so both get the glowing second
        // material.
        floor.Tint(Theme.Accent).SubMesh = 1;
        floor.Lathe([new(PadRadius + 0.08f, 0.03f), new(PadRadius, 0.03f)], sides: 40);
        // The arrows start 2 outside the pad and run to 6 beyond half the hall's depth. At a depth
        // of 20 they lie at z = -5.6, -8, -10.4, -12.8 and -15.2.
        for (float z = -PadRadius - 2; z > -hall.Depth / 2 - 6; z -= 2.4f)
        {
            // The outline is drawn upright in x and y, and the pitch of 90 lays it on the floor.
            using var _ = floor.At(new Vector3(0, 0.03f, z), pitch: 90);
            floor.Polygon([new(-0.7f, 0), new(0, 0.6f), new(0.7f, 0), new(0.7f, 0.3f), new(0, 0.9f), new(-0.7f, 0.3f)]);
        }
        var pad = bay.AddChild("Pad")
            .AddMesh(floor.ToMesh("Tuning pad"), Materials.Lit(Color.White, gloss: 0.5f), Materials.Lit(Color.White, glow: 0.3f));
        (pad.IsStatic, pad.Shadows, pad.MaxDistance) = (true, ShadowCasting.Off, 90);

        // The roof keeps the sun off, and paint cannot be judged in the shade.
        foreach (float side in (float[])[-1, 1])
        {
            var lamp = bay.AddChild("Lamp", new Vector3(side * 3.6f, 3.6f, 1.5f));
            lamp.Add(new Light { Range = 11, Intensity = 0.7f, Color = new Color(1, 0.97f, 0.92f) });
            lamp.Add(new KV_DistanceViewLight { dist = 70 });
        }
        return bay;
    }
}
