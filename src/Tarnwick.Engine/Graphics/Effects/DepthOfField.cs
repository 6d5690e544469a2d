namespace Tarnwick.Engine;

/// <summary>Blurs what lies well behind the distance in focus.</summary>
public sealed class DepthOfField : ImageEffect
{
    /// <summary>Metres.</summary>
    public float FocusDistance { get; set; } = 9;

    /// <summary>Metres behind the focus at which the blur is complete.</summary>
    public float Falloff { get; set; } = 12;
}
