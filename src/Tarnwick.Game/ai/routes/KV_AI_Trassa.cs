namespace Tarnwick.Game;

/// <summary>A route through the node network: a race course, the traffic lanes or the pavements.</summary>
public sealed partial class KV_AI_Trassa : Component
{
    public enum Type
    {
        Race = 0,
        Traffic = 1,
        Pedestrian = 2,
    }

    public static readonly List<KV_AI_Trassa> trasses = [];

    public Type type;
    public bool HideMeshInGame = true;
    public KV_WayPoint start_id;
    public KV_WayPoint finish_id;
    public int lap_count = 1;
    public LevelObject[] startRacePoses = [];

    /// <summary>Length of a race route (one lap of a circuit), in metres.</summary>
    public float all_dist;

    [NotCopied]
    public GeneratedMesh show_map;

    [NotCopied]
    public KV_AI_TrassaBlocks blocks;

    /// <summary>The entry nodes of a traffic or pedestrian route.</summary>
    public List<KV_WayPoint> traffic_ids = [];

    public KV_ControlArray.Type spawnType;

    public KV_AI_Trassa() => blocks = new KV_AI_TrassaBlocks(this);

    /// <summary>The nodes from which every walk over this route begins.</summary>
    public IEnumerable<KV_WayPoint> Entries =>
        (type == Type.Race ? [start_id] : traffic_ids).Where(node => node != null);

    public bool isSprint() => lap_count == 1 && start_id != finish_id;

    /// <summary>Gives the nodes their distances and builds the road blocks.</summary>
    public void Init()
    {
        blocks = new KV_AI_TrassaBlocks(this);
        foreach (var node in KV_WayPoint.allWayPoints)
        {
            node.flag = 0;
            node.dist = 0;
        }

        if (type != Type.Race)
        {
            foreach (var entry in Entries)
            {
                CalcDist(entry, 0);
            }
        }
        else if (start_id != null && finish_id != null)
        {
            CalcDist(start_id, 0);
            all_dist = finish_id.dist;
        }

        blocks.Init(this);
    }

    /// <summary>
    /// Spreads the shortest distances from a node, nearest first. A distance of 0 counts as unset, so the start of a
    /// circuit ends up with the length of the lap.
    /// </summary>
    public void CalcDist(KV_WayPoint node, float d)
    {
        var open = new PriorityQueue<KV_WayPoint, float>();
        var atZero = new HashSet<KV_WayPoint>();
        open.Enqueue(node, d);
        while (open.TryDequeue(out var reached, out float distance))
        {
            bool improves = MathF.Abs(reached.dist) < float.Epsilon || distance < reached.dist;

            // A loop of coinciding nodes never leaves 0 and would be walked for ever.
            if (!improves || (distance == 0 && !atZero.Add(reached)))
            {
                continue;
            }

            reached.dist = distance;
            foreach (var next in reached.connect_to)
            {
                if (next != null)
                {
                    open.Enqueue(next, distance + Vector3.Distance(reached.GetPosW(), next.GetPosW()));
                }
            }
        }
    }

    public void ShowMeshForMiniMap()
    {
        Owner.Layer = Layers.Named("MiniMap");
        ShowRenderer(true);
        HideMeshInGame = false;
        show_map ??= new GeneratedMesh(this, forMiniMap: true);
        show_map.UpdateMesh();
    }

    /// <summary>Tears down a route that was copied for a race.</summary>
    public void DestroySelf()
    {
        finish_id = null;
        start_id = null;
        startRacePoses = null;
        traffic_ids.Clear();
        show_map?.DestroySelf();
        show_map = null;
        trasses.Remove(this);
        blocks.DestroySelf();
        Owner.Remove();
    }

    protected override void OnCreate()
    {
        trasses.AddIfNotExits(this);
        spawnType = type switch
        {
            Type.Traffic => KV_ControlArray.Type.Car,
            Type.Pedestrian => KV_ControlArray.Type.Human,
            _ => KV_ControlArray.Type.None,
        };
        if (HideMeshInGame)
        {
            ShowRenderer(false);
        }
    }

    protected override void OnStart()
    {
        var spawner = KV_TrafficSpawner.GetByType(spawnType);
        if (spawner != null)
        {
            spawner.AddTrassaIfNeed(this);
        }
    }

    protected override void OnRemove() => trasses.Remove(this);

    void ShowRenderer(bool shown)
    {
        var renderer = Get<MeshRenderer>();
        if (renderer != null)
        {
            renderer.Enabled = shown;
        }
    }
}
