namespace Tarnwick.Content;

/// <summary>Turns whoever has just appeared at a spawn point, and their camera, the way that the point faces.</summary>
public sealed class OpeningView : Component
{
    const float OnThePointMetres = 0.5f;

    KV_SpawnPos point = null!;
    int usesSeen;

    protected override void OnCreate() => point = Get<KV_SpawnPos>()!;

    protected override void OnAfterFrame()
    {
        if (usesSeen == point.useCount)
            return;
        usesSeen = point.useCount;
        foreach (var input in KV_InputControl.inputs)
        {
            if (input.cam == null || input.current is not KV_PlayerControl player)
                continue;
            if (Vector3.Distance(player.Transform.Position, Transform.Position) > OnThePointMetres)
                continue;
            player.Transform.Rotation = Transform.Rotation;
            player.CurDirByBodyRot();
            input.cam.ResetRotation(Transform.Rotation);
        }
    }
}
