namespace Tarnwick.Game;

/// <summary>A node of the route network: a place, the way's half width there and the links that lead on.</summary>
public sealed class KV_WayPoint : Component
{
    public static readonly List<KV_WayPoint> allWayPoints = [];

    /// <summary>Half the width of the way, in metres.</summary>
    public float radius = 1;

    public List<KV_WayPoint> connect_to = [];

    /// <summary>Unit vector on the ground plane that points to the right of travel.</summary>
    public Vector3 dir = new(-1, 0, 0);

    /// <summary>Metres along the route that was prepared last.</summary>
    public float dist;

    /// <summary>The node closes its way: drivers avoid the blocks that end here.</summary>
    public bool stop;

    /// <summary>Visit mark of the graph walks.</summary>
    public int flag;

    public Vector3 GetPosW() => Transform.Position;

    public Vector3 GetLeft(float offset) => GetPosW() - dir * (radius - offset);

    public Vector3 GetRight(float offset) => GetPosW() + dir * (radius - offset);

    public bool isConnected(KV_WayPoint other) => connect_to.Contains(other) || other.connect_to.Contains(this);

    public static List<KV_WayPoint> GetAllConnectedTo(KV_WayPoint wp) =>
        allWayPoints.FindAll(node => node.connect_to.Contains(wp));

    public static void UpAllWayPoints()
    {
        if (allWayPoints.Count == 0)
        {
            allWayPoints.AddRange(Scene.FindAll<KV_WayPoint>());
        }
    }

    public static void UpAllDirs()
    {
        UpAllWayPoints();
        foreach (var node in allWayPoints)
        {
            node.BuildDir();
        }
    }

    /// <summary>Recomputes <see cref="dir"/> from the nodes before and after this one.</summary>
    public void BuildDir()
    {
        var next = Fold(connect_to);
        var previous = Fold(GetAllConnectedTo(this).FindAll(node => node.Transform.Parent == Transform.Parent));
        if (next == null && previous == null)
        {
            return;
        }

        var here = GetPosW().xz();
        var right = next == null ? KV_CityVec2.perpendicular(previous.Value - here)
            : previous == null ? KV_CityVec2.perpendicular(here - next.Value)
            : Bisector(previous.Value, here, next.Value);
        dir = right.Normalized().xYz(0);
    }

    protected override void OnCreate() => allWayPoints.Add(this);

    protected override void OnRemove() => allWayPoints.Remove(this);

    static Vector2? Fold(List<KV_WayPoint> nodes)
    {
        Vector2? point = null;
        foreach (var node in nodes)
        {
            if (node != null)
            {
                var position = node.GetPosW().xz();
                point = point == null ? position : (point + position) / 2;
            }
        }

        return point;
    }

    static Vector2 Bisector(Vector2 previous, Vector2 here, Vector2 next)
    {
        const float Arm = 10;
        const float StraightBelow = 0.1f;

        var a = here + Arm * (here - next).Normalized();
        var b = here + Arm * (here - previous).Normalized();
        var left = KV_CityVec2.perpendicular((here - a).Normalized());
        var candidate = here - KV_CityVec2.ClosestPointOnSegment(here, a, b);
        if (candidate.Length() < StraightBelow)
        {
            candidate = left;
        }

        return Vector2.Dot(candidate, left) >= 0 ? -candidate : candidate;
    }
}
