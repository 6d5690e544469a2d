namespace Tarnwick.Game;

/// <summary>The springs and the grip that all the wheels of a car share.</summary>
public class KV_ParamWheel : Component
{
    /// <summary>The suspension's travel.</summary>
    public float susp_cm = 14;

    public float stiffness = 0.115f;
    public float damper = 0.13f;

    /// <summary>Multiplies the grip of every surface.</summary>
    public float friction = 1.8f;
}
