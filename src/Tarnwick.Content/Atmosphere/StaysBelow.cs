namespace Tarnwick.Content;

/// <summary>Keeps its object straight below a bone: seated or fallen, a person is far from their origin.</summary>
public sealed class StaysBelow : Component
{
    public Transform Bone { get; set; } = null!;

    protected override void OnAfterFrame() =>
        Transform.LocalPosition = Transform.Parent!.InverseTransformPoint(Bone.Position) with { Y = Transform.LocalPosition.Y };
}
