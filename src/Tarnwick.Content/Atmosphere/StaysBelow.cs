namespace Tarnwick.Content;

/// <summary>Keeps a projected shadow straight below a bone: seated or fallen, a person is far from their origin.</summary>
public sealed class StaysBelow : Component
{
    Projector shadow = null!;

    public Transform Bone { get; set; } = null!;

    protected override void OnCreate() => shadow = Get<Projector>()!;

    protected override void OnAfterFrame()
    {
        // Most people are too far away to show theirs.
        if (!shadow.Enabled)
            return;
        Transform.LocalPosition = Transform.Parent!.InverseTransformPoint(Bone.Position) with { Y = Transform.LocalPosition.Y };
    }
}
