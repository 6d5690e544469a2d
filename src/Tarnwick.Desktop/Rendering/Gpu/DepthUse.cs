namespace Tarnwick.Desktop;

/// <summary>What a draw does with the depth buffer.</summary>
enum DepthUse
{
    None,
    Test,
    Write,

    /// <summary>Draws only where something nearer is already there.</summary>
    Behind,
}
