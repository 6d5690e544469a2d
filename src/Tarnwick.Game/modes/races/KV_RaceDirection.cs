namespace Tarnwick.Game;

/// <summary>An arrow that is also a checkpoint: driving through it shows the next one. Its mesh points along -z.</summary>
public sealed class KV_RaceDirection : Component
{
    public delegate void TakeCallBack(KV_RaceDirection taken);

    public LevelObject TakeParticles;
    public KV_RaceDirection next;

    /// <summary>Metres along the route from its start.</summary>
    public float distToStart;

    public bool isSprint;
    public TakeCallBack takeCallBack;

    /// <summary>Joins a route's arrows into a ring in driving order and shows only the first.</summary>
    public static void Init(KV_AI_Trassa route)
    {
        var arrows = route.GetAllInChildren<KV_RaceDirection>();
        foreach (var arrow in arrows)
        {
            arrow.isSprint = route.isSprint();
            arrow.distToStart = route.blocks.GetDistByPos(arrow.Transform.Position.xz(), true);
        }

        Array.Sort(arrows, (a, b) => a.distToStart.CompareTo(b.distToStart));
        for (int i = 0; i < arrows.Length; i++)
        {
            arrows[i].Owner.SetActive(i == 0);
            arrows[i].SetNext(arrows[(i + 1) % arrows.Length]);
        }
    }

    public void SetNext(KV_RaceDirection arrow)
    {
        next = arrow;
        if (arrow != null)
        {
            PointAt(arrow.Transform.Position);
        }
    }

    /// <summary>Shows the next arrow, unless that would wrap round to the start after the last lap.</summary>
    public void NextAcitvateIfNeed()
    {
        if (next != null && !(KV_Race.me != null && KV_Race.isFinalLap && IsNextBehind))
        {
            next.Owner.SetActive(true);
        }
    }

    bool IsNextBehind => KV_Race.complite_player_CurLap > next.distToStart;

    protected override void OnEnable()
    {
        if (KV_Race.me != null && next != null && (KV_Race.isFinalLap || isSprint) && IsNextBehind)
        {
            PointAt(KV_Race.me.trassa_select.finish_id.GetPosW());
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsRunning || other.Body == null || other.Get<KV_Control>() is not { } control || !control.isInputFromUser())
        {
            return;
        }

        NextAcitvateIfNeed();
        Owner.SetActive(false);
        if (TakeParticles != null)
        {
            KV_CachParticles.me.PlayAll(Transform, TakeParticles);
        }

        takeCallBack?.Invoke(this);
    }

    void PointAt(Vector3 target)
    {
        var forward = ((Transform.Position - target) with { Y = 0 }).Normalized();
        Transform.Rotation = KV_CityQuat.FromAxes(Vector3.Cross(Vector3.Up, forward), Vector3.Up, forward);
    }
}
