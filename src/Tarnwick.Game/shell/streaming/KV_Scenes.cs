namespace Tarnwick.Game;

/// <summary>Announces a sub-scene, which is added to the city when a player's camera enters its box, and then stays.</summary>
public sealed class KV_Scenes : KV_OnReleaseGameCheck
{
    /// <summary>This priority and any above are never chosen by the streaming; such a sub-scene is asked for by name.</summary>
    public const int OnDemandPriority = 99;

    const float DeferAfterMs = 10000;
    const float OverlayLeft = 30;
    const float OverlayTop = 10;
    const float OverlayRowHeight = 50;

    public static readonly List<KV_Scenes> instances = [];

    /// <summary>The entry whose load is running.</summary>
    public static KV_Scenes onLoading;

    /// <summary>Game time in ms at which the last load ended; 0 until then.</summary>
    public static float lastTimeLoad;

    /// <summary>The next free row of the development overlay.</summary>
    public static float curY;

    public string sceneName;

    /// <summary>In world space. A box under a metre across means everywhere.</summary>
    public Bounds bounds;

    /// <summary>Lower loads first.</summary>
    public int priority;

    /// <summary>May wait while other sub-scenes are needed.</summary>
    public bool canDefferedLoadInEditor;
    public bool disableInEditor;
    public bool drawBounds;

    [NotCopied]
    public bool isLoaded;

    /// <summary>Load progress in percent.</summary>
    [NotCopied]
    public int loadVal;

    /// <summary>Starts at most one load: that of the needed sub-scene with the lowest priority.</summary>
    public static void CheckOnLoad()
    {
        if (KV_Loading.me != null && !KV_Loading.me.canLoadScenes)
            return;

        curY = OverlayTop;
        if (nowBusy())
            return;

        bool defers = IsDeferring();
        KV_Scenes best = null;
        int bestPriority = OnDemandPriority;
        foreach (var entry in instances)
        {
            if (entry == null || (defers && entry.canDefferedLoadInEditor))
                continue;

            int entryPriority = entry.getPriorityOnLoad();
            if (entryPriority >= 0 && entryPriority < bestPriority)
                (best, bestPriority) = (entry, entryPriority);
        }

        if (best != null)
            best.Load();
    }

    /// <summary>Whether the sub-scene of that name is there; if not, its load starts as soon as no other is running.</summary>
    public static bool needLoad(string byName)
    {
        foreach (var entry in instances)
        {
            if (entry.sceneName != byName)
                continue;
            if (entry.isLoaded)
                return true;
            entry.Load();
        }

        return false;
    }

    public static bool nowBusy() => onLoading != null;

    public bool isNeedLoad()
    {
        if (isLoaded || !Enabled || (Application.IsEditor && disableInEditor))
            return false;
        return bounds.Size.Length() < 1 || KV_SplitScreen.isCamIntersect(KV_CityHelp.AABB(bounds));
    }

    public int getPriorityOnLoad() => isNeedLoad() ? priority : OnDemandPriority;

    public void Load()
    {
        if (!isLoaded && !nowBusy())
            StartRoutine(Loading());
    }

    protected override void OnCreate()
    {
        instances.Add(this);
        isLoaded = !SubScenes.Exists(sceneName);
        if (isLoaded)
            Log.Warning("Cant find scene " + sceneName);
    }

    protected override void OnRemove() => instances.Remove(this);

    protected override void OnOverlay()
    {
        if (!Application.IsDevelopment || onLoading != this)
            return;

        DebugOverlay.Label(OverlayLeft, curY, "Load  " + Name + " " + loadVal, Color.White);
        curY += OverlayRowHeight;
    }

    static bool IsDeferring()
    {
        bool hasRested = lastTimeLoad > float.Epsilon && KV_CityTime.GameThisFrame - lastTimeLoad > DeferAfterMs;
        return hasRested
            ? instances.Exists(static entry => !entry.canDefferedLoadInEditor && entry.isNeedLoad())
            : Application.IsEditor;
    }

    IEnumerable<Wait> Loading()
    {
        onLoading = this;
        var load = KV_SceneLoaded.isLoad(sceneName) ? null : BeginLoad();
        while (load is { IsDone: false })
        {
            loadVal = (int)(load.Progress * 100);
            yield return Wait.NextFrame;
        }

        // Also after a failure, so that a broken sub-scene is not tried again every frame.
        isLoaded = true;
        onLoading = null;
        lastTimeLoad = KV_CityTime.GameThisFrame;
    }

    SceneLoad BeginLoad()
    {
        try
        {
            return SubScenes.Load(sceneName);
        }
        catch (KeyNotFoundException failure)
        {
            Log.Exception(failure, this);
            return null;
        }
    }
}
