namespace Tarnwick.Game;

/// <summary>Gives an interface element depth in the headset.</summary>
public sealed class KV_VrZDist : Component
{
    /// <summary>The virtual screen is nearly flat.</summary>
    const float VirtualScreenScale = 0.001f;

    public float value;

    public static void UpdateAllZ() => Scene.FindAll<KV_VrZDist>(includeInactive: true).ForEach(element => element.ApplyDepth());

    protected override void OnStart() => ApplyDepth();

    void ApplyDepth()
    {
        if (KV_Game_VR.isVrMode)
            Transform.LocalPosition =
                Transform.LocalPosition with { Z = KV_Game_VR.virtualScreen ? value * VirtualScreenScale : value };
    }
}
