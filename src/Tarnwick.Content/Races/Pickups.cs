/*
 * Builds what a driver runs through in a combat race: the floating crates and the gate of the
 * combat zone. Add makes a crate from one mesh shared by all kinds and a material painted for its
 * kind, with a light in the same colour. The mesh, the faces and the gate's material are made on
 * first use and kept, so the painting is done once however many are placed. ColorOf and
 * PaintSymbol choose a kind's look in separate switches, which have to be changed together.
 */
using BonusType = Tarnwick.Game.KV_Bonus.BonusType;

namespace Tarnwick.Content;

/// <summary>The combat zone's gate and the six kinds of pickup.</summary>
static class Pickups
{
    // Metres.
    const float HalfSize = 0.6f;
    const float Hover = 1.05f;
    const float GateHeight = 5;

    const float DegreesPerStep = 1.8f;

    // A cube shows its sides in the right order without writing depth, as long as those facing away are left out.
    static readonly Shader CrateShader = new("Pickup", """
        void surface(inout Surface s)
        {
            vec4 color = _Color * vColor * mainTexture(vUv);
            s.albedo = color.rgb;
            s.alpha = color.a;
        }
        """) { Lit = false, Blend = BlendMode.Alpha };

    static readonly Lazy<Mesh> Crate = new(ShapeCrate);
    /// <summary>
    /// Paints a face for each value of the enum at once, so the lookup in Add finds any declared
    /// kind. Two names with the same value would make ToDictionary throw on the duplicate key.
    /// </summary>
    static readonly Lazy<Dictionary<BonusType, Material>> Faces =
        new(() => Enum.GetValues<BonusType>().ToDictionary(k => k, FaceOf));
    static readonly Lazy<Material> Gate = new(() => Materials.UnlitTransparent(Color.White, PaintGate()));

    public static void Add(LevelObject parent, BonusType kind, Vector3 ground)
    {
        // A pickup spins about its own z axis, so that has to point up.
        var pickup = parent.AddChild(kind.ToString(), ground + Vector3.Up * Hover, Quaternion.Euler(-90, 0, 0));
        pickup.AddMesh(Crate.Value, Faces.Value[kind]).MaxDistance = 160;
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
        pickup.Add(new Light { Color = ColorOf(kind), Range = 4, Enabled = false });
        pickup.Add<KV_DistanceViewLight>();
        pickup.Add(new KV_Bonus { type = kind, rotateSpeed = DegreesPerStep, TakeParticles = Effects.Pickup });
    }

    public static void AddCombatZone(LevelObject zone, float halfWidth)
    {
        // Serves twice below: as the curtain's centre, 2.5 m up, and as its upward half axis, so
        // the curtain spans 0 to 5 m.
        var middle = Vector3.Up * GateHeight / 2;
        // A whole number of tiles keeps the pattern from being cut at the edge, each about as wide
        // as it is high: a half width of 8 m gives 16 / 5 = 3.2, so three tiles. The half width
        // has to be over 1.25 m, or the count rounds to zero.
        var curtain = new MeshBuilder { Uv = new UvRect(0, 0, MathF.Round(2 * halfWidth / GateHeight), 1) };
        zone.AddMesh(curtain.Panel(middle, Vector3.Right * halfWidth, middle).ToMesh("Combat zone"), Gate.Value);
        // Seven metres high about a centre at 2.5, so it reaches from 1 m under the ground to 1 m
        // above the curtain.
        zone.Add(new BoxCollider { IsTrigger = true, Center = middle, Size = new(2 * halfWidth, GateHeight + 2, 3) });
        zone.Add(new KV_RaceFireZone { TakeParticles = Effects.CombatZone });
    }

    /// <summary>
    /// A kind without an arm of its own takes the last colour, and the default symbol in
    /// PaintSymbol, without any error.
    /// </summary>
    static Color ColorOf(BonusType kind) => Color.Hex(kind switch
    {
        BonusType.BonusMine => 0xB569FFu,
        BonusType.BonusRoket => 0xFF4438u,
        BonusType.BonusBullet => 0xFFB21Eu,
        BonusType.BonusKey => 0x3FDC6Bu,
        BonusType.BonusBron => 0x4C8DFFu,
        _ => 0x2EE0FFu,
    });

    static Mesh ShapeCrate()
    {
        var crate = new MeshBuilder();
        // Cancels the -90 degrees by which Add tips the pickup to stand its z axis up. The crate
        // can thus be shaped upright here, with Up as its top; change one angle and the other must
        // follow.
        using (crate.At(Vector3.Zero, pitch: 90))
        {
            for (int side = 0; side < 4; side++)
            {
                using var turned = crate.At(Vector3.Zero, yaw: 90 * side);
                // The shader is unlit, so the sides would merge into one another; tinting every
                // second one to 0.85 makes the edges show.
                crate.Tint(Color.Grey(side % 2 == 0 ? 1 : 0.85f));
                crate.Panel(Vector3.Back * HalfSize, Vector3.Right * HalfSize, Vector3.Up * HalfSize);
            }

            // The top closes the crate. No panel is made for the underside, which hovers 1.05 -
            // 0.6 = 0.45 m above the ground.
            crate.Tint(Color.White).Panel(Vector3.Up * HalfSize, Vector3.Right * HalfSize, Vector3.Forward * HalfSize);
        }

        return crate.ToMesh("Pickup");
    }

    static Material FaceOf(BonusType kind)
    {
        // The darker inner square starts 11 pixels in and is 106 wide, which leaves a border of 11
        // in the kind's full colour on all four sides.
        var face = new Painter(128, 128, ColorOf(kind)).RoundRect(11, 11, 106, 106, 14, ColorOf(kind).Shaded(0.42f));
        PaintSymbol(face, kind);
        return new Material(CrateShader) { MainTexture = face.ToTexture(kind.ToString()).Pack() };
    }

    static void PaintSymbol(Painter face, BonusType kind)
    {
        var ink = Color.White;
        switch (kind)
        {
            case BonusType.BonusMine:
                face.Fill(Figure.Star(64, 64, 44, 24, 8), ink).Circle(64, 64, 29, ink).Circle(64, 64, 10, ColorOf(kind));
                break;
            case BonusType.BonusRoket:
                // The rocket is drawn nose up about the origin; this scope moves it to the middle
                // of the face and tilts it, and ends before the next drawing.
                using (face.At(64, 64, degrees: 45))
                {
                    face.Polygon(ink, new(0, -50), new(13, -26), new(13, 16), new(26, 36),
                        new(-26, 36), new(-13, 16), new(-13, -26));
                    face.Circle(0, -16, 6, ColorOf(kind));
                }

                break;
            case BonusType.BonusBullet:
                for (int x = 36; x <= 92; x += 28)
                {
                    face.Ellipse(x, 52, 9, 26, ink).Rect(x - 9, 56, 18, 36, ink).Rect(x - 10, 95, 20, 6, ink);
                }

                break;
            case BonusType.BonusKey:
                face.RoundRect(50, 26, 28, 76, 5, ink).RoundRect(26, 50, 76, 28, 5, ink);
                break;
            case BonusType.BonusBron:
                face.Fill(
                    new Figure().MoveTo(64, 22).LineTo(98, 34).CurveTo(100, 86, 64, 108).CurveTo(28, 86, 30, 34).Close(), ink);
                break;
            default:
                face.Polygon(ink, new(76, 18), new(34, 72), new(60, 72), new(52, 110), new(94, 54), new(68, 54));
                break;
        }
    }

    static Texture PaintGate()
    {
        var red = RaceColors.Combat;
        var gate = new Painter(256, 256, red.WithAlpha(0.28f)) { Tiles = true }.Rect(0, 0, 256, 14, red)
            .Rect(0, 244, 256, 12, red);
        gate.Stroke(Figure.Circle(128, 128, 58), 12, Color.White).Circle(128, 128, 11, Color.White);
        // Each arm runs from 36 to 84 pixels from the centre, so it crosses the ring at 58 and
        // leaves a gap around the dot, as in a gun sight.
        for (int arm = 0; arm < 4; arm++)
        {
            using var turned = gate.At(128, 128, degrees: 90 * arm);
            gate.Line(0, 36, 0, 84, 12, Color.White);
        }

        return gate.ToTexture("Combat zone").Pack();
    }
}
