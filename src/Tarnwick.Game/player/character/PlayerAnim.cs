namespace Tarnwick.Game;

/// <summary>The parameters by which a character's code steers its animation controller.</summary>
public static class PlayerAnim
{
    /// <summary>Float: the walking effort.</summary>
    public const string Effort = "up";

    public const string Jump = "jump";
    public const string FlyDown = "FlyDown";
    public const string ForceIdle = "ForceIde";
    public const string CarEnter = "CarEnter";
    public const string CarIn = "CarIn";
    public const string CarExit = "CarExit";
    public const string CarExitWindow = "CarExit_Window";

    /// <summary>Integer: <see cref="FromBack"/>, <see cref="FromFront"/> or 0.</summary>
    public const string StandUp = "RagDoll_Up";

    public const int FromBack = 1;
    public const int FromFront = -1;
}
