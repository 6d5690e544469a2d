namespace Tarnwick.Game;

/// <summary>Marks where a car shows the mini-map to a driver who wears the headset.</summary>
public sealed class KV_MiniMapPosInVR : Component
{
    public Vector3 miniMapOffset;
}
