namespace Tarnwick.Engine;

/// <summary>How many bones may move one vertex.</summary>
public enum SkinQuality
{
    OneBone,
    TwoBones,
}
