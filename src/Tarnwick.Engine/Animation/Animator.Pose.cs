/*
 * Poses the objects that an animator moves. BindTargets, called from OnCreate, gives each
 * controller target one slot, which indexes all these arrays. ApplyPose starts from the rest pose,
 * lets the layers blend over it in order, writes the result to the transforms and then runs the
 * drivers.
 */
namespace Tarnwick.Engine;

public sealed partial class Animator
{
    Transform[] targets = [];
    LocalPose[] rest = [];
    LocalPose[] pose = [];
    LocalPose[] below = [];
    LocalPose[] incoming = [];

    // While it was off, something else (a rag-doll) may have changed channels that no clip animates.
    bool wasDisturbed;

    int posedFrame = -1;

    /// <summary>The bones were posed in this frame; out of sight or far away they are not.</summary>
    public bool HasFreshPose => posedFrame == Time.FrameCount;

    /// <summary>
    /// Advance must have run first, since it enters the state that Sample and Drive read.
    /// </summary>
    internal void ApplyPose()
    {
        posedFrame = Time.FrameCount;
        rest.CopyTo(pose, 0);
        foreach (var layer in layers)
            layer.Sample(pose, below, incoming);
        for (int slot = 0; slot < targets.Length; slot++)
            Write(targets[slot], pose[slot], Controller.Targets[slot].Channels);
        wasDisturbed = false;
        // Drivers run after the writes, so the pose does not overwrite what they set.
        foreach (var layer in layers)
            layer.Drive(targets);
    }

    void BindTargets()
    {
        targets = [.. Controller.Targets.Select(target => FindTarget(target.Name))];
        rest = [.. targets.Select(target => new LocalPose(target.LocalPosition, target.LocalRotation, target.LocalScale))];
        (pose, below, incoming) = (new LocalPose[rest.Length], new LocalPose[rest.Length], new LocalPose[rest.Length]);
    }

    Transform FindTarget(string name) => name.Length == 0
        ? Transform
        : Transform.FindDeep(name) ?? throw new InvalidOperationException($"There is no \"{name}\" to animate.");

    void Write(Transform target, in LocalPose local, PoseChannels channels)
    {
        bool turns = (channels & PoseChannels.Rotation) != 0;
        // After a disturbance, a bone with only rotation tracks also gets its rest position back.
        // The animator's own object is exempt, or it would jump to where it was created.
        bool moves = (channels & PoseChannels.Position) != 0 || turns && wasDisturbed && target != Transform;
        if (turns)
            target.SetLocalPose(moves ? local.Position : target.LocalPosition, local.Rotation);
        else if (moves)
            target.LocalPosition = local.Position;
        if ((channels & PoseChannels.Scale) != 0)
            target.LocalScale = local.Scale;
    }
}
