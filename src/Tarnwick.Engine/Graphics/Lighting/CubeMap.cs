namespace Tarnwick.Engine;

/// <summary>The view in every direction from one place. Its pixels exist only in the renderer.</summary>
public sealed class CubeMap : Asset;
