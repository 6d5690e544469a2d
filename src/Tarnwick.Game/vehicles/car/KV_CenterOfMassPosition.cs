namespace Tarnwick.Game;

/// <summary>Moves the centre of mass of the body on its object.</summary>
public class KV_CenterOfMassPosition : Component
{
    public Vector3 CenterOfMass;

    protected override void OnEnable() => TryApply();

    protected override void OnStart()
    {
        if (!TryApply())
            Log.Warning("Not found RigidBody for CenterOfMassPosition.cs script", this);
    }

    bool TryApply()
    {
        if (Get<Body>() is not { } body)
            return false;

        body.CenterOfMass = CenterOfMass;
        return true;
    }
}
