namespace Tarnwick.Content;

/// <summary>Turns its rectangle clockwise about its pivot, once a second.</summary>
public sealed class Spin : Component
{
    protected override void OnFrame() => Transform.LocalRotation = Quaternion.Euler(0, 0, -360 * (Time.RealSeconds % 1));
}
