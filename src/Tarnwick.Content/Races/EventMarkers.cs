/*
 * Builds the spots in the street where a lap race or a time race starts. The two Add overloads
 * differ in colour, badge face and the event component they put on the marker; Mark builds what
 * both share, and returns the marker so that the component can go on it. Meshes are shaped per
 * marker, since the paint follows the ground there and the rim takes the race's colour. The badge
 * faces, the stop paint and the animation are made on first use and then shared.
 */
namespace Tarnwick.Content;

/// <summary>The places in which a player stops to start an event.</summary>
static class EventMarkers
{
    // Metres.
    const float Radius = 4.2f;
    const float BadgeHeight = 4.4f;
    const float BadgeRadius = 1.3f;

    const float TurnSeconds = 5;

    /// <summary>
    /// One turn takes five seconds, 72 degrees a second, and ends at 360, the same pose as 0, so
    /// the loop shows no jump. The clip finds its target by the child name "Badge" that Mark gives.
    /// </summary>
    static readonly Lazy<AnimationController> Turning = new(() => AnimationController.Playing(
        new AnimationClip("Turn", TurnSeconds, loop: true)
            .Turn("Badge", time => Quaternion.Euler(0, 360 * time / TurnSeconds, 0))));

    static readonly Lazy<Material> Flag = new(() => Badge(RaceColors.Lap, PaintFlag));
    static readonly Lazy<Material> Watch = new(() => Badge(RaceColors.Time, PaintWatch));
    static readonly Lazy<Texture> StopPaint = new(PaintStop);

    public static void Add(LevelObject chain, LapRace race) =>
        Mark(chain.AddAt(race.Name, race.Marker), race.Marker, RaceColors.Lap, Flag.Value).Add<KV_EventRace>();

    public static void Add(LevelObject chain, TimeRace race) =>
        Mark(chain.AddAt(race.Name, race.Marker), race.Marker, RaceColors.Time, Watch.Value).Add<KV_EventRaceTime>();

    static LevelObject Mark(LevelObject marker, Spot spot, Color color, Material face)
    {
        // A car counts as inside when any part of it is, so the volume is smaller than the ring.
        marker.Add(new SphereCollider { IsTrigger = true, Radius = Radius - 0.7f });
        Beacons.AddRing(marker, Radius, color);
        // Starts at 4.4 + 1.3 = 5.7 m, the top edge of the badge, so that the beam does not cross
        // its face.
        Beacons.AddGuidingBeam(marker, BadgeHeight + BadgeRadius, color);
        marker.AddChild("Paint").AddMesh(ShapePaint(spot), Materials.UnlitTransparent(color.WithAlpha(0.85f), StopPaint.Value));
        // The materials follow the sub-mesh order of ShapeBadge: the lit white one takes the
        // tinted rim, the painted face takes sub-mesh 1.
        marker.AddChild("Badge", new(0, BadgeHeight, 0)).AddMesh(ShapeBadge(color), Materials.Lit(Color.White, glow: 0.6f), face);
        marker.AddChild("Light", new(0, 2.5f, 0)).Add(new Light { Color = color, Range = 10, Intensity = 1.2f });
        marker.Add(new Animator { Controller = Turning.Value });
        return marker;
    }

    static Mesh ShapePaint(Spot spot)
    {
        // Gives a corner in the marker's own axes, 8 cm above the road. The height is read on the
        // middle line, whatever the value of right, so both corners of an edge get the same one:
        // the quad tilts along the road but is not twisted.
        Vector3 At(float right, float forward)
        {
            var middle = spot.At(0, 0, forward);
            return new(right, TownPlan.GroundHeight(middle.X, middle.Z) - spot.Position.Y + 0.08f, forward);
        }

        return new MeshBuilder().Quad(At(-Radius, -Radius), At(-Radius, Radius), At(Radius, Radius), At(Radius, -Radius))
            .ToMesh();
    }

    static Mesh ShapeBadge(Color rim)
    {
        const float HalfThickness = 0.12f;

        var badge = new MeshBuilder().Tint(rim)
            .Cylinder(Vector3.Back * HalfThickness, Vector3.Forward * HalfThickness, BadgeRadius, 28);
        badge.Tint(Color.White).SubMesh = 1;
        // The panels lie 2 cm outside the cylinder's ends, as surfaces in one plane would flicker.
        // The second runs to the left, so that its symbol is not mirrored when seen from the other
        // side.
        badge.Panel(Vector3.Back * (HalfThickness + 0.02f), Vector3.Right * BadgeRadius, Vector3.Up * BadgeRadius);
        badge.Panel(Vector3.Forward * (HalfThickness + 0.02f), Vector3.Left * BadgeRadius, Vector3.Up * BadgeRadius);
        return badge.ToMesh("Event badge");
    }

    static Material Badge(Color color, Action<Painter, Color> paintSymbol)
    {
        var face = new Painter(256, 256, RaceColors.Ink.WithAlpha(0)).Circle(128, 128, 112, RaceColors.Ink);
        paintSymbol(face, color);
        var material = Materials.CutOut(Color.White, face.ToTexture("Event badge").Pack());
        material.SetFloat("_Glow", 0.8f);
        return material;
    }

    static void PaintFlag(Painter face, Color color)
    {
        const float Square = 26;

        face.Line(68, 66, 68, 196, 10, color);
        for (int column = 0; column < 5; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                var shade = (column + row) % 2 == 0 ? Color.White : Color.Grey(0.22f);
                // A column shifts as a whole by 5 * sin(1.3 * column) pixels, 0 for the first and
                // about 4.8 for the second, so the flag ripples while its squares stay joined from
                // top to bottom.
                face.Rect(76 + column * Square, 70 + row * Square + 5 * MathF.Sin(column * 1.3f), Square, Square, shade);
            }
        }
    }

    static void PaintWatch(Painter face, Color color) => face
        .Stroke(Figure.Circle(128, 140, 58), 14, Color.White)
        .Line(110, 56, 146, 56, 14, Color.White).Line(128, 56, 128, 80, 12, Color.White).Line(172, 94, 184, 82, 12, Color.White)
        .Line(128, 140, 152, 110, 12, color);

    static Texture PaintStop() => new Painter(256, 256, Color.White.WithAlpha(0))
        .Circle(128, 128, 124, Color.White.WithAlpha(0.22f))
        .Stroke(Figure.Circle(128, 128, 120), 10, Color.White)
        .Text("STOP", 128, 128, 70, Color.White, Font.Bold)
        .ToTexture("Stop here").Pack();
}
