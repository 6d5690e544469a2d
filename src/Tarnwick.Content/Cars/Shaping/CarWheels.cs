/*
 * Builds a car's wheel as a mesh of its own, in two grades. Both public methods turn the mesh
 * first, so that every lathe profile, written as (radius, depth along the axle), ends up about x
 * with its larger depths on the show side. Detailed works from the tyre inwards to the well, hub
 * and spokes, and AddSpoke shapes each spoke; Simple makes do with two lathed shapes. Nothing is
 * kept between calls.
 */
namespace Tarnwick.Content;

/// <summary>Wheels about the x axis, in metres, with their show side towards +x.</summary>
public static class CarWheels
{
    /// <summary>
    /// Keep this even: the knobbly tyre has Sides / 2 blocks spaced 720 / Sides degrees apart, and
    /// 10 blocks at 36 degrees just close the circle.
    /// </summary>
    const int Sides = 20;

    static readonly Quaternion AxisToX = Quaternion.Euler(0, 0, -90);

    /// <summary>The rim is paint, so that it takes the wheel colour.</summary>
    public static MeshBuilder Detailed(CarModel model, RimStyle style)
    {
        var mesh = Coachwork.NewMesh();
        using var turned = mesh.At(Vector3.Zero, AxisToX);
        float radius = model.WheelRadius, rim = radius * style.Radius, face = model.WheelWidth / 2;
        float tread = style.HasKnobblyTyre ? radius - 0.018f : radius;
        // The well lies 5 cm behind the hub, so a deeper dish moves both inwards together.
        float well = face - style.Dish - 0.05f;

        // The side towards the car is shut, so that the wheel is closed and its back faces can be left out.
        CarFinish.Void.On(mesh).Lathe([new(0, -face), new(tread, -face)], Sides);
        CarFinish.Rubber.On(mesh).Lathe(
            [new(tread, -face), new(tread, face - 0.035f), new(tread - 0.028f, face), new(rim, face - 0.004f)], Sides,
                creaseDegrees: 70);
        CarFinish.Paint.On(mesh)
            .Lathe([new(rim, face - 0.004f), new(rim - 0.008f, face + 0.002f), new(rim - 0.022f, face - 0.012f)], Sides, 90);
        CarFinish.Plastic.On(mesh).Lathe([new(rim - 0.022f, face - 0.012f), new(rim - 0.03f, well)], Sides);
        // Runs on past the barrel's radius, because the flats of a ten-sided disc lie inside its
        // circle and would otherwise leave slits.
        CarFinish.Void.On(mesh).Lathe([new(tread - 0.02f, well), new(0, well)], Sides / 2);
        CarFinish.Plastic.On(mesh).Lathe([new(rim * 0.68f, well + 0.012f), new(0, well + 0.012f)], Sides / 2);

        float hub = face - style.Dish;
        // This finish stays set on the mesh, and AddSpoke relies on it; another finish set before
        // the spoke loop would recolour the spokes.
        CarFinish.Paint.On(mesh)
            .Lathe([new(rim * 0.3f, hub - 0.02f), new(rim * 0.24f, hub + 0.008f), new(0, hub + 0.012f)], Sides / 2, 30);
        for (int i = 0; i < style.Spokes; i++)
        {
            // Angles in degrees: 5 spokes with a fork of 20 give pairs at -10 and 10, then 62 and
            // 82.
            foreach (float fork in style.Fork > 0 ? (float[])[-style.Fork / 2, style.Fork / 2] : [0])
            {
                using var _ = mesh.At(Vector3.Zero, yaw: 360f * i / style.Spokes + fork);
                AddSpoke(mesh, rim, style.SpokeWidth * rim / 2, hub, face - 0.008f - style.Dish * 0.3f);
            }
        }
        for (int i = 0; style.HasKnobblyTyre && i < Sides / 2; i++)
        {
            using var _ = mesh.At(Vector3.Zero, yaw: 720f * i / Sides);
            // The blocks reach to radius - 0.002, which is 16 mm above the lowered tread.
            CarFinish.Rubber.On(mesh).Box(new Vector3(0, 0, radius - 0.035f), new Vector3(0.13f, face * 2 + 0.008f, 0.066f));
        }
        return mesh;
    }

    /// <summary>A shut drum with a disc for a rim, for cars in the distance.</summary>
    public static MeshBuilder Simple(CarModel model, RimStyle style, int sides)
    {
        var mesh = Coachwork.NewMesh();
        using var turned = mesh.At(Vector3.Zero, AxisToX);
        float radius = model.WheelRadius * 1.03f, face = model.WheelWidth / 2 + 0.015f;
        CarFinish.Rubber.On(mesh).Lathe([new(0, -face), new(radius, -face), new(radius, face), new(0, face)], sides);
        var shade = (Color32)style.Color.Shaded(0.6f);
        // Packed as 0xRRGGBB the colour is never negative, so it counts as a fixed colour and not
        // as paint.
        new CarFinish(shade.R << 16 | shade.G << 8 | shade.B, 0.4f).On(mesh)
            .Lathe([new(radius * style.Radius, face + 0.012f), new(0, face + 0.012f)], sides);
        return mesh;
    }

    static void AddSpoke(MeshBuilder mesh, float rim, float halfWidth, float hubDepth, float tipDepth)
    {
        // Four points leave the back of the spoke open; its flanks slope 35 mm down towards the
        // well.
        static Vector3[] Section(float z, float half, float y) =>
            [new(-half * 1.2f, y - 0.035f, z), new(-half, y, z), new(half, y, z), new(half * 1.2f, y - 0.035f, z)];
        mesh.Surface([Section(rim * 0.15f, halfWidth, hubDepth), Section(rim - 0.012f, halfWidth * 0.85f, tipDepth)],
            creaseDegrees: MeshBuilder.Flat);
    }
}
