namespace Tarnwick.Game;

/// <summary>Marks the sub-scene that it lies in as loaded.</summary>
public sealed class KV_SceneLoaded : KV_OnReleaseGameCheck
{
    public static readonly List<KV_SceneLoaded> instances = [];
    public static bool dirtInstances = true;

    /// <summary>For trying a sub-scene out: the control that player 1 starts with. Empty in a release.</summary>
    public KV_Control makeCurrent;

    public static bool isLoad(string byName) => instances.Exists(marker => marker.Owner.SceneName == byName);

    public override bool CheckOnRelease()
    {
        if (makeCurrent == null)
            return true;

        Log.Error("SceneLoaded makeCurrent not null, is " + makeCurrent.Name, makeCurrent);
        return false;
    }

    protected override void OnCreate()
    {
        if (makeCurrent != null)
            KV_Tarnwick.g_createControlFrom = makeCurrent;
        instances.Add(this);
    }

    protected override void OnRemove() => instances.Remove(this);
}
