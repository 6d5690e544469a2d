namespace Tarnwick.Engine;

/// <summary>How hard the renderer tries to keep textures sharp at a glancing angle.</summary>
public enum Anisotropy
{
    Disable,
    ByTexture,
    ForceOn,
}
