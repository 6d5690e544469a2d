namespace Tarnwick.Engine;

/// <summary>What the game believes it runs on.</summary>
public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
    Web,
    Editor,
}
