namespace Tarnwick.Engine;

/// <summary>What an animator does while no camera sees it.</summary>
public enum AnimatorCulling
{
    AlwaysAnimate,

    /// <summary>States and poses stand still off screen, and far from every camera the pose is refreshed less often.</summary>
    StopOffScreen,
}
