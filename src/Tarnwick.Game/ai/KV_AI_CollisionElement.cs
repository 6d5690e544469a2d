namespace Tarnwick.Game;

/// <summary>Place holder for fixed obstacles on a route; none can be made yet.</summary>
public sealed class KV_AI_CollisionElement
{
    public static readonly List<KV_AI_CollisionElement> arr = [];

    public KV_AI_CollisionElement() => throw new NotImplementedException("Imp it");
}
