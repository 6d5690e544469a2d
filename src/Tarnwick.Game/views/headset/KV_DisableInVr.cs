namespace Tarnwick.Game;

/// <summary>Hides its object in the headset mode.</summary>
public sealed class KV_DisableInVr : Component
{
    protected override void OnStart()
    {
        if (!KV_Game_VR.isVrMode)
            return;
        Owner.SetActive(false);
        Log.Info("Disabled in VR " + Name);
    }
}
