/*
 * Makes the street markings of a race as meshes: chevrons on the road, barriers across side roads,
 * and gantries. AddGuides walks the line twice, by distance for the chevrons and by crossing for
 * the barriers, and hands each finished mesh to Show, which limits how far away it is drawn.
 * AddGantry builds one mesh with three submeshes and places it on the line. The gantry materials
 * are created on first use and shared by all gantries, while each call of AddGuides makes its own
 * paint and light in the given colour.
 */
namespace Tarnwick.Content;

/// <summary>What shows a race's way in the street. None of it is solid.</summary>
static class RaceSigns
{
    // Metres.
    const float PaintLift = 0.06f;
    const float ChevronSpacing = 13;
    const float BarrierHeight = 2.4f;
    const float GuideRange = 170;
    /// <summary>
    /// Ten chevrons cover about 130 metres of road. Each mesh has its own draw limit, so a long
    /// line disappears piece by piece and not as a whole.
    /// </summary>
    const int ChevronsPerMesh = 10;

    // Chevrons along u that slide the way they point; they fade before the camera can end up inside them.
    static readonly Shader BarrierShader = new("Race barrier", """
        void surface(inout Surface s)
        {
            float stripe = fract(vUv.x + abs(vUv.y - 0.5) * 0.8 - uTime * 1.1);
            float soft = fwidth(vUv.x) + 0.01;
            float chevron = smoothstep(0.0, soft, stripe) * (1.0 - smoothstep(0.42, 0.42 + soft, stripe));
            float rail = step(0.45, abs(vUv.y - 0.5));
            float ink = max(chevron * step(abs(vUv.y - 0.5), 0.38), rail);
            s.albedo = mix(vec3(0.05, 0.06, 0.09), _Color.rgb, ink);
            s.alpha = mix(0.35, 0.92, ink) * smoothstep(2.0, 7.0, distance(vPosition, uEye));
        }
        """) { Lit = false, Blend = BlendMode.Alpha, Cull = CullMode.None };

    static readonly Lazy<Material> Chequer = new(() => Materials.Lit(Color.White, PaintChequer(), glow: 0.25f));
    static readonly Lazy<Material> Banner = new(() => Materials.Lit(Color.White, PaintBanner(), glow: 0.6f));
    static readonly Lazy<Material> Steel = new(() => Materials.Lit(Color.White, gloss: 0.5f));

    /// <summary>
    /// Chevrons on the road between two distances, and a barrier of light across every turning that is not taken.
    /// </summary>
    public static void AddGuides(LevelObject parent, RaceLine line, float from, float to, Color color)
    {
        var paint = Materials.UnlitTransparent(color.WithAlpha(0.6f));
        // Leaves at least one spacing free at both ends. From 30 to 830 there are 61 whole
        // spacings, so 60 chevrons stand at 43 to 810. The two distances must be at least 13
        // metres apart, because Range throws on a negative count.
        var distances = Enumerable.Range(1, (int)((to - from) / ChevronSpacing) - 1).Select(i => from + i * ChevronSpacing);
        foreach (var stretch in distances.Chunk(ChevronsPerMesh))
        {
            var chevrons = new MeshBuilder();
            Array.ForEach(stretch, distance => AddChevron(chevrons, line, distance));
            Show(parent, "Chevrons", chevrons, paint);
        }

        var light = new Material(BarrierShader) { Color = color };
        // The two ends of an open line are not crossings, so no barriers stand there.
        foreach (var (entry, exit) in line.Crossings)
        {
            var barriers = new MeshBuilder();
            foreach (var arm in entry.Junction.Arms.Where(arm => arm != entry && arm != exit))
            {
                AddBarrier(barriers, arm, onward: exit.Mouth.Position - entry.Mouth.Position);
            }

            Show(parent, "Barriers", barriers, light);
        }
    }

    /// <summary>A chequered line under a banner on two masts.</summary>
    public static void AddGantry(LevelObject parent, RaceLine line, float distance)
    {
        const float Height = 6.6f, BannerHalfHeight = 0.8f;

        // The masts are centred half a metre outside the kerbs.
        float kerb = line.KindAt(distance).HalfWidth, span = kerb + 0.5f;
        var gantry = new MeshBuilder().Tint(RaceColors.Ink);
        gantry.Box(new(0, Height, 0), new(2 * span + 0.5f, 2 * BannerHalfHeight + 0.25f, 0.4f), 0.05f);
        // A mast reaches from 0.4 metres below the road up to 6.6, the middle of the banner, so
        // its foot stays buried where the ground falls away.
        gantry.BothSides(() => gantry
            .Tint(RaceColors.Ink).Box(new(span, Height / 2 - 0.2f, 0), new(0.34f, Height + 0.4f, 0.34f), 0.04f)
            .Tint(RaceColors.Lap).Box(new(span, 0.55f, 0), new(0.6f, 1.5f, 0.6f), 0.08f));

        // The submesh numbers must match the order of the materials passed to AddMesh: 0 steel, 1
        // banner, 2 chequer.
        gantry.Tint(Color.White).SubMesh = 1;
        gantry.Panel(new(0, Height, -0.21f), Vector3.Right * span, Vector3.Up * BannerHalfHeight);
        // The back panel runs from right to left so that the name is not mirrored from behind.
        // Both panels sit 1 centimetre off the beam, whose half depth is 0.2, to avoid flicker.
        gantry.Panel(new(0, Height, 0.21f), Vector3.Left * span, Vector3.Up * BannerHalfHeight);

        var spot = line.At(distance);
        // The climb over the next metre tilts the chequered panel along the slope of the road.
        float rise = line.At(distance + 1).Position.Y - spot.Position.Y;
        gantry.SubMesh = 2;
        // Rounding fits whole tiles between the kerbs. With a kerb at 4 metres, 6 tiles span 8
        // metres and 1.5 tiles span the 2 metres of depth, so a tile measures 1.33 metres both
        // ways.
        gantry.Uv = new UvRect(0, 0, MathF.Round(kerb * 1.5f), 1.5f);
        gantry.Panel(new(0, PaintLift / 2, 0), Vector3.Right * kerb, new(0, rise, 1));
        parent.AddAt("Gantry", spot).AddMesh(gantry.ToMesh("Gantry"), Steel.Value, Banner.Value, Chequer.Value);
    }

    static void AddChevron(MeshBuilder mesh, RaceLine line, float distance)
    {
        const float HalfSpan = 2.1f, Sweep = 2.4f, Thickness = 1;

        var spot = line.At(distance);
        // Takes the ground height at each corner separately, so the paint follows a slope or
        // camber instead of cutting into it.
        Vector3 At(float right, float forward)
        {
            var point = spot.At(right, 0, forward);
            return point with { Y = TownPlan.GroundHeight(point.X, point.Z) + PaintLift };
        }

        mesh.Quad(At(-HalfSpan, -Sweep), At(-HalfSpan, Thickness - Sweep), At(0, Thickness), At(0, 0));
        mesh.Quad(At(0, 0), At(0, Thickness), At(HalfSpan, Thickness - Sweep), At(HalfSpan, -Sweep));
    }

    static void AddBarrier(MeshBuilder mesh, RoadEnd arm, Vector3 onward)
    {
        float halfWidth = arm.Road.Kind.HalfWidth;
        // Turns the panel so that its chevrons slide the way the race goes. Without the small
        // addend, an arm at a right angle to that way would give a sign of 0 and a panel without
        // width.
        var pointing = arm.Mouth.Right * MathF.Sign(Vector3.Dot(arm.Mouth.Right, onward) + 1e-3f);
        // One pattern is as wide as the barrier is high: a half width of 6 metres gives 5 repeats.
        mesh.Uv = new UvRect(0, 0, 2 * halfWidth / BarrierHeight, 1);
        mesh.Panel(arm.Mouth.Beside(0, BarrierHeight / 2 + 0.3f), pointing * halfWidth, Vector3.Up * BarrierHeight / 2);
    }

    static void Show(LevelObject parent, string name, MeshBuilder mesh, Material material) =>
        parent.AddChild(name).AddMesh(mesh.ToMesh(name), material).MaxDistance = GuideRange;

    /// <summary>
    /// Two opposite ink squares make a chequerboard once the texture repeats, which it must do
    /// because the gantry's coordinates run past 1.
    /// </summary>
    static Texture PaintChequer() => new Painter(64, 64, Color.Grey(0.95f)) { Tiles = true }
        .Rect(0, 0, 32, 32, RaceColors.Ink).Rect(32, 32, 32, 32, RaceColors.Ink).ToTexture("Chequer");

    static Texture PaintBanner()
    {
        const int Square = 32;

        var banner = new Painter(1024, 4 * Square, RaceColors.Ink);
        for (int column = 0; column < 32; column++)
        {
            // Only columns 0 to 6 and 25 to 31 are chequered. That leaves 576 pixels in the
            // middle, from 224 to 800, for the name centred on 512.
            for (int row = column % 2; row < 4 && column is < 7 or > 24; row += 2)
            {
                banner.Rect(column * Square, row * Square, Square, Square, Color.White);
            }
        }

        return banner.Text("TARNWICK", 512, 2 * Square, 88, RaceColors.Lap, Font.Bold, spacing: 0.04f).ToTexture("Race banner").Pack();
    }
}
