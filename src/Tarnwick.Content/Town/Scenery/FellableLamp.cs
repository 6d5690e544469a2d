namespace Tarnwick.Content;

/// <summary>A street lamp that goes dark once it has been knocked over: its light, its glass and the glow on the street.</summary>
internal sealed class FellableLamp : Component
{
    /// <summary>Where the bulb is, in the lamp's own space.</summary>
    public Vector3 bulb;

    Body? body;
    Vector3 standingBulb;
    bool isOut;

    protected override void OnCreate() => body = Get<Body>();

    protected override void OnStart() => standingBulb = Transform.TransformPoint(bulb);

    protected override void OnStep()
    {
        if (isOut || body == null || body.IsKinematic)
            return;

        isOut = true;
        if (Get<MeshRenderer>() is { } lamp)
            lamp.SharedMaterial = TownMaterials.Unlit;
        Transform.Find(NightLights.HolderName)?.Owner.Remove();
        TownMaterials.PutOut(this, standingBulb);
        Enabled = false;
    }

    protected override void OnRemove() => TownMaterials.LightUp(this);
}
