namespace Tarnwick.Content;

/// <summary>A street lamp that goes dark once it has been knocked over: its light, its glass and the glow on the street.</summary>
internal sealed class FellableLamp : Component
{
    /// <summary>Where the bulb is, in the lamp's own space.</summary>
    public Vector3 bulb;

    Vector3 standingBulb;
    bool isOut;

    static FellableLamp() => KV_KinematicToDynamic.Toppled += prop => prop.Get<FellableLamp>()?.GoOut();

    protected override void OnStart() => standingBulb = Transform.TransformPoint(bulb);

    void GoOut()
    {
        if (isOut)
            return;

        isOut = true;
        if (Get<MeshRenderer>() is { } lamp)
            lamp.SharedMaterial = TownMaterials.Unlit;
        Transform.Find(NightLights.HolderName)?.Owner.Remove();
        TownMaterials.PutOut(this, standingBulb);
    }

    protected override void OnRemove() => TownMaterials.LightUp(this);
}
