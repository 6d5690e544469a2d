namespace Tarnwick.Game;

/// <summary>A designer's record of a decal to be laid on what lies inside its object's unit cube.</summary>
public abstract class DecalBox : Component
{
    public Material material;
    public Sprite sprite;

    /// <summary>Degrees.</summary>
    public float maxAngle = 90;

    /// <summary>Metres above the surface.</summary>
    public float pushDistance = 0.009f;

    public int affectedLayers = Layers.All;

    public Bounds GetBounds()
    {
        var turned = new Bounds(Vector3.Zero, Vector3.Abs(Transform.WorldScale) / 2)
            .Transformed(Matrix4x4.CreateFromQuaternion(Transform.Rotation));
        return turned with { Center = Transform.Position };
    }
}
