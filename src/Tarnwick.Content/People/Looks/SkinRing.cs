namespace Tarnwick.Content;

/// <summary>A cross-section of trunk, limb or head at a place along it, in metres from its axis.</summary>
/// <param name="From">The coarsest level of detail that keeps it.</param>
public readonly record struct SkinRing(float Place, float Side, float Front, float Back, PersonDetail From = PersonDetail.Near)
{
    /// <summary>The section at any place between rings that are in ascending order.</summary>
    public static SkinRing Between(IReadOnlyList<SkinRing> rings, float place)
    {
        int next = 1;
        while (next < rings.Count - 1 && rings[next].Place < place)
            next++;
        var (a, b) = (rings[next - 1], rings[next]);
        float share = Maths.InverseLerp(a.Place, b.Place, place);
        return new(
            place, float.Lerp(a.Side, b.Side, share), float.Lerp(a.Front, b.Front, share), float.Lerp(a.Back, b.Back, share));
    }

    public SkinRing Padded(float metres) =>
        Side == 0 ? this : this with { Side = Side + metres, Front = Front + metres, Back = Back + metres };

    public SkinRing Scaled(float factor) => this with { Side = Side * factor, Front = Front * factor, Back = Back * factor };

    /// <summary>The point at a turn of 0..1 from the back: x to the side, y to the front.</summary>
    public Vector2 At(float turn, float squareness = 2)
    {
        var outline = SkinBuilder.Outline(turn, squareness);
        return outline * new Vector2(Side, outline.Y > 0 ? Front : Back);
    }
}
