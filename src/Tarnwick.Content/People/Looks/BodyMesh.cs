using static Tarnwick.Content.PersonDetail;
using static Tarnwick.Engine.HumanBone;

namespace Tarnwick.Content;

/// <summary>Models a clothed body from the neck down.</summary>
public sealed class BodyMesh(SkinBuilder skin, PersonModel model)
{
    /// <summary>Metres along a tube over which the edge of a garment steps down to what is under it.</summary>
    const float HemStep = 0.004f;

    const float TrunkSquareness = 2.35f;
    const float SoleSquareness = 2.8f;

    // From heel to toe; the front of a ring is the shoe's top.
    static readonly SkinRing[] ShoeRings =
    [
        new(-0.07f, 0, 0, 0, Far), new(-0.062f, 0.03f, 0.1f, 0), new(-0.025f, 0.043f, 0.122f, 0, Far),
        new(0.035f, 0.045f, 0.118f, 0, Middle),
        new(0.085f, 0.049f, 0.08f, 0), new(0.13f, 0.051f, 0.064f, 0, Middle), new(0.18f, 0.041f, 0.054f, 0, Far),
        new(0.203f, 0.022f, 0.042f, 0), new(0.207f, 0, 0, 0, Far),
    ];

    readonly BodyShape shape = model.IsWoman ? BodyShape.Woman : BodyShape.Man;

    float TopThickness => model.Top == TopCut.TeeShirt ? 0.006f : 0.012f;

    public void Build()
    {
        AddTrunk();
        if (model.Top == TopCut.Hoodie && skin.Detail > Far)
            AddHood();
        foreach (var side in Skeleton.Sides)
        {
            AddLeg(side);
            AddShoe(side);
            AddArm(side);
            if (skin.Detail > Far)
                HandMesh.Add(skin, side, shape.HandScale);
        }
    }

    void AddTrunk()
    {
        var rings = Dressed(shape.Trunk, model.Hem, model.Collar, Cloth);
        skin.Tube(rings, skin.ByDetail(16, 8, 5), (ring, turn) =>
        {
            var point = ring.At(turn, float.Lerp(TrunkSquareness, 2, Maths.InverseLerp(1.36f, 1.47f, ring.Place)));
            var weight = SkinBuilder.Chain(
                ring.Place, Hips, (0.97f, 1.13f, Spine), (1.13f, 1.32f, Chest), (1.47f, 1.54f, Neck), (1.54f, 1.61f, Head));
            return new(new(point.X, ring.Place, point.Y), Swatch.Trunk.Uv(turn, ring.Place), weight);
        });

        // The seat of the trousers is lit like the legs that it runs into.
        skin.LevelNormalsBelow(model.Hem - HemStep);
    }

    /// <summary>A top hangs loose round the waist, and is open at the throat.</summary>
    SkinRing Cloth(SkinRing ring)
    {
        float loose = model.Top == TopCut.TeeShirt ? 0 : 0.012f * (1 - MathF.Min(1, MathF.Abs(ring.Place - 1.1f) / 0.16f));
        float open = Maths.InverseLerp(1.4f, 1.48f, ring.Place);
        var cloth = ring.Padded(TopThickness * (1 - open / 2) + loose);
        return cloth with { Front = float.Lerp(cloth.Front, ring.Front, open) };
    }

    /// <summary>A roll of cloth round the neck, slim under the chin and heavy on the back.</summary>
    void AddHood()
    {
        int steps = skin.ByDetail(12, 6, 0);
        float scale = model.IsWoman ? 0.88f : 1;
        float[] stations = [.. Enumerable.Range(0, steps + 1).Select(step => step / (float)steps)];
        skin.Tube(stations, skin.ByDetail(6, 4, 0), (around, turn) =>
        {
            var outwards = SkinBuilder.Outline(around + 0.5f);
            float behind = (1 - outwards.Y) / 2;
            var thickness = Vector2.Lerp(new(0.014f, 0.018f), new(0.048f, 0.068f), behind * behind);
            var section = SkinBuilder.Outline(turn) * thickness;
            var neckline = new Vector2(0.082f, 0.07f + 0.035f * behind) * scale;
            var flat = outwards * (neckline + new Vector2(section.X - section.Y * 0.35f));
            float height = 1.462f + 0.085f * behind - 0.075f * behind * behind + section.Y;
            return new(new(flat.X, height, flat.Y), Swatch.Hood.Uv(around, turn), new((int)Chest));
        });
    }

    void AddLeg(BodySide side)
    {
        float cuff = model.WearsShorts ? 0 : model.IsWoman ? 0.035f : 0.052f;
        var rings = Dressed(shape.Leg, model.TrouserEnd, float.PositiveInfinity, ring => ring.Padded(
            MathF.Max(cuff - ring.Side, (model.IsWoman ? 0.004f : 0.011f) * Maths.InverseLerp(0.9f, 0.65f, ring.Place))));
        skin.Tube(rings, skin.ByDetail(10, 6, 4), (ring, turn) =>
        {
            var point = ring.At(turn);
            var weight = SkinBuilder.Chain(ring.Place, LeftFoot.On(side),
                (0.03f, 0.13f, LeftLowerLeg.On(side)), (0.43f, 0.57f, LeftUpperLeg.On(side)), (0.82f, 1, Hips));
            var position = new Vector3(Skeleton.HipsToHipJoint.X + point.X, ring.Place, point.Y).On(side);
            return new(position, Swatch.Leg.Uv(turn, ring.Place), weight);
        });
    }

    void AddShoe(BodySide side)
    {
        float scale = model.IsWoman ? 0.88f : 1;
        skin.Tube([.. ShoeRings.Where(ring => ring.From <= skin.Detail)], skin.ByDetail(10, 6, 4), (ring, turn) =>
        {
            // Wide and flat at the sole, narrowing towards the laces.
            var outline = SkinBuilder.Outline(turn, SoleSquareness);
            float up = Maths.InverseLerp(-0.8f, 1, outline.Y);
            float height = ring.Side == 0 ? 0.025f : ring.Front * up * scale;
            float x = outline.X * ring.Side * scale * (1.06f - 0.25f * up);
            var weight = SkinBuilder.Chain(ring.Place, LeftFoot.On(side), (0.09f, 0.16f, LeftToes.On(side)));
            var uv = Swatch.Shoe.Uv(Maths.InverseLerp(ShoeRings[0].Place, ShoeRings[^1].Place, ring.Place), height / scale);
            return new(new Vector3(Skeleton.HipsToHipJoint.X + x, height, ring.Place * scale).On(side), uv, weight);
        });
    }

    void AddArm(BodySide side)
    {
        // From afar the arm's own tip stands in for the hand.
        SkinRing[] bare = skin.Detail > Far ? shape.Arm : [.. shape.Arm, new(0.66f, 0.015f, 0.03f, 0.03f, Far)];
        var rings = Dressed(bare, float.NegativeInfinity, model.SleeveEnd,
            ring => ring.Padded(TopThickness * Maths.InverseLerp(-0.05f, 0.15f, ring.Place)));
        var rest = Skeleton.RestPose(LeftUpperArm.On(side));
        skin.Tube(rings, skin.ByDetail(8, 6, 4), (ring, turn) =>
        {
            var point = ring.At(turn);
            var weight = SkinBuilder.Chain(ring.Place, Chest,
                (-0.13f, 0.02f, LeftUpperArm.On(side)), (0.22f, 0.34f, LeftLowerArm.On(side)), (0.5f, 0.55f, LeftHand.On(side)));
            return new(
                Vector3.Transform(new Vector3(ring.Place, point.X, point.Y).On(side), rest), Swatch.Arm.Uv(turn, ring.Place),
                weight);
        });
    }

    /// <summary>
    /// The rings of this level of detail, with those between two places replaced by a garment's, and its edges added.
    /// </summary>
    List<SkinRing> Dressed(SkinRing[] bare, float from, float to, Func<SkinRing, SkinRing> garment)
    {
        var rings = bare.Where(ring => ring.From <= skin.Detail).ToList();
        foreach (var (edge, outside) in new[] { (from, from - HemStep), (to, to + HemStep) })
        {
            if (skin.Detail == Far || float.IsInfinity(edge))
                continue;
            rings.Add(SkinRing.Between(bare, edge));
            if (skin.Detail == Near)
                rings.Add(SkinRing.Between(bare, outside));
        }

        // A polygon of few sides lies well inside its circle, so the coarse levels are plumped up.
        float girth = model.Girth * skin.ByDetail(1, 1.04f, 1.12f);
        rings.Sort((a, b) => a.Place.CompareTo(b.Place));
        return rings.ConvertAll(ring => (from <= ring.Place && ring.Place <= to ? garment(ring) : ring).Scaled(girth));
    }
}
