namespace Tarnwick.Game;

/// <summary>A place where player characters appear, or wake up after dying.</summary>
public sealed class KV_SpawnPos : Component
{
    public static List<KV_SpawnPos> instances = [];

    public Type type;
    public int useCount;

    /// <summary>Who may appear at a point. A hospital is open to further players too.</summary>
    public enum Type
    {
        Player_Any,
        Only_Player1,
        Hospital,
    }

    /// <summary>Moves a new player's control to a point: the first player's own, or else the least used.</summary>
    public static void InitPos(KV_Control created, bool isFirst)
    {
        var point = isFirst ? FirstOf(Type.Only_Player1) ?? instances.FirstOrDefault() : LeastUsed();
        if (point == null)
            return;
        point.useCount++;
        created.Transform.Position = point.Transform.Position;
    }

    /// <summary>The pose of the first hospital; without one, <paramref name="p"/> with zero scale and rotation.</summary>
    public static KV_CityNode.mTr NearHospital(Vector3 p)
    {
        var hospital = FirstOf(Type.Hospital);
        return hospital != null ? hospital.Transform.GetGlobalTr() : default(KV_CityNode.mTr) with { pos = p };
    }

    protected override void OnCreate()
    {
        instances.Add(this);
        Get<Renderer>()?.Remove();
    }

    protected override void OnRemove() => instances.Remove(this);

    static KV_SpawnPos FirstOf(Type kind) => instances.Find(point => point.type == kind);

    static KV_SpawnPos LeastUsed()
    {
        KV_SpawnPos best = null;
        int start = SharedRandom.Range(0, instances.Count - 1);
        for (int i = 0; i < instances.Count; i++)
        {
            var point = instances[(start + i) % instances.Count];
            if (point.type != Type.Only_Player1 && (best == null || point.useCount < best.useCount))
                best = point;
        }
        return best;
    }
}
