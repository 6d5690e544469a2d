namespace Tarnwick.Content;

/// <summary>Turns its object about its own z axis, while what hangs from it stays upright.</summary>
public sealed class Turning : Component
{
    public float DegreesPerSecond { get; set; }

    public Transform[] Hanging { get; set; } = [];

    protected override void OnFrame()
    {
        Transform.LocalRotation = Quaternion.AngleAxis(Time.Now * DegreesPerSecond, Vector3.Forward);
        foreach (var load in Hanging)
        {
            load.LocalRotation = Quaternion.Conjugate(Transform.LocalRotation);
        }
    }
}
