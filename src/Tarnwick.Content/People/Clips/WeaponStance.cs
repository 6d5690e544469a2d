namespace Tarnwick.Content;

/// <summary>How one weapon is held, and what the body does each time that it is used.</summary>
/// <param name="Name">Also the animation flag that is set when the weapon is selected.</param>
/// <param name="Aims">The game pitches the upper arms with the camera.</param>
/// <param name="Repeats">A new use may cut the last one short.</param>
public sealed record WeaponStance(string Name, PoseTimeline Use, bool Aims = true, bool Repeats = true)
{
    public AnimationClip Holding() => PoseClips.UpperBody(Name, new PoseTimeline((0, Use.At(0)), (0.1f, Use.At(0))), Aims);

    public AnimationClip Using() => PoseClips.UpperBody(Name + "Use", Use, Aims);
}
