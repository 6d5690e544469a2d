/*
 * Builds the skull as a tube of rings from chin to crown, then adds a nose and ears at the nearest
 * level only. Surface gives a point on the same skull, and the nose, the ears and HairMesh all
 * place themselves by it. Texture positions use metres across and up, which ties the mesh to what
 * FacePainter draws.
 */
using static Tarnwick.Content.PersonDetail;

namespace Tarnwick.Content;

/// <summary>Models a head with its nose and ears. The rest of the face is paint.</summary>
public sealed class HeadMesh(SkinBuilder skin, PersonModel model)
{
    public const float Crown = 1.778f;
    public const float EyeHeight = 1.655f;

    const float Squareness = 2.25f;

    /// <summary>
    /// WomanSkull takes the rings from index 5 on, so adding or removing one before 1.645 changes
    /// her head too.
    /// </summary>
    static readonly SkinRing[] ManSkull =
    [
        new(1.533f, 0, 0, 0, Far), new(1.536f, 0.03f, 0.086f, 0, Middle), new(1.553f, 0.054f, 0.096f, 0.014f),
        new(1.58f, 0.072f, 0.099f, 0.045f, Far), new(1.612f, 0.079f, 0.1f, 0.07f), new(1.645f, 0.083f, 0.096f, 0.09f, Middle),
        new(1.68f, 0.084f, 0.099f, 0.098f, Far), new(1.715f, 0.081f, 0.093f, 0.095f), new(1.745f, 0.067f, 0.076f, 0.079f, Far),
        new(1.768f, 0.04f, 0.045f, 0.048f), new(Crown, 0, 0, 0, Far),
    ];

    /// <summary>
    /// Must stay below ManSkull: static fields are set in written order, and this one reads it.
    /// </summary>
    static readonly SkinRing[] WomanSkull =
    [
        new(1.541f, 0, 0, 0, Far), new(1.544f, 0.019f, 0.083f, 0, Middle), new(1.56f, 0.042f, 0.092f, 0.01f),
        new(1.585f, 0.063f, 0.096f, 0.04f, Far), new(1.614f, 0.076f, 0.098f, 0.068f),
        .. ManSkull[5..].Select(ring => ring.Scaled(0.98f)),
    ];

    /// <summary>
    /// Kept whole at every level of detail, so Surface does not depend on which rings are drawn.
    /// </summary>
    readonly SkinRing[] skull = model.IsWoman ? WomanSkull : ManSkull;

    public static BoneWeight Weight => new((int)HumanBone.Head);

    /// <summary>The point of the skull at a height and a turn of 0..1 from the back.</summary>
    public Vector3 Surface(float height, float turn) => PointOf(SkinRing.Between(skull, height), turn);

    public void Build()
    {
        skin.Tube([.. skull.Where(ring => ring.From <= skin.Detail)], skin.ByDetail(16, 8, 6), (ring, turn) =>
        {
            // The face is projected from the front; the back of the head takes the plain skin at the picture's edges.
            var point = PointOf(ring, turn);
            // Turns 0.25 to 0.75 are the front half. Behind it, a turn of 0.1 gives 0.5 and one of
            // 0.9 gives -0.5, the two edges of the swatch.
            float across = MathF.Abs(turn - 0.5f) <= 0.25f ? point.X / Swatch.FaceWidth : MathF.CopySign(0.5f, 0.5f - turn);
            return new(point, Swatch.Face.Uv(0.5f + across, point.Y), Weight);
        });
        if (skin.Detail < Near)
            return;
        AddNose();
        // A bob hangs over the ears, so they are left out.
        if (model.HairStyle != HairStyle.Bob)
        {
            foreach (var side in Skeleton.Sides)
                AddEar(side);
        }
    }

    // The jaw's rings lie ahead of the neck.
    static Vector3 PointOf(SkinRing ring, float turn)
    {
        // Moves the ring's widest part forwards, by 0.012 at 1.6 and above and 0.046 at 1.54.
        // Front and Back are corrected by the same amount, so the outline's extremes shift only 4
        // mm: a Front of 0.099 ends at 0.103.
        float ahead = 0.012f + 0.034f * Maths.InverseLerp(1.6f, 1.54f, ring.Place);
        // An end ring must stay a point; the corrections would otherwise open it into a slit.
        var point = ring.Side == 0
            ? default
            : (ring with { Front = ring.Front + 0.004f - ahead, Back = ring.Back - 0.004f + ahead }).At(turn, Squareness);
        return new Vector3(point.X, ring.Place, point.Y + ahead);
    }

    void AddNose()
    {
        float size = model.IsWoman ? 0.75f : 1;
        SkinRing[] rings =
        [
            new(1.609f, 0, 0, 0), new(1.613f, 0.017f, 0.017f, 0), new(1.622f, 0.018f, 0.025f, 0), new(1.64f, 0.011f, 0.017f, 0),
            new(1.668f, 0.007f, 0.003f, 0),
        ];
        skin.Tube(rings, 8, (ring, turn) =>
        {
            var point = ring.Scaled(size).At(turn, 1.8f);
            // Sinks the nose 4 mm into the face. The top ring's front of 0.003 thus ends behind
            // the skin, hiding the tube's open end.
            var position = Surface(ring.Place, 0.5f) + new Vector3(point.X, 0, point.Y - 0.004f);
            return new(position, Swatch.Face.Uv(0.5f + point.X / Swatch.FaceWidth, ring.Place), Weight);
        });
    }

    void AddEar(BodySide side)
    {
        SkinRing[] rings =
        [
            new(-0.028f, 0, 0, 0), new(-0.017f, 0.006f, 0.009f, 0.009f), new(0.012f, 0.008f, 0.012f, 0.019f),
            new(0.026f, 0, 0, 0),
        ];
        skin.Tube(rings, 5, (ring, turn) =>
        {
            var point = ring.At(turn);
            float height = 1.642f + ring.Place;
            // The 0.55 slant swings the ear's back edge outwards: at a Back of 0.019 it stands
            // 0.003 + 0.010 = 0.013 off the skull, while the front edge sinks into it.
            var position = new Vector3(Surface(height, 0.25f).X + 0.003f + point.X - point.Y * 0.55f, height, point.Y - 0.002f);
            return new(position.On(side), Swatch.Face.Uv(1, height), Weight);
        });
    }
}
