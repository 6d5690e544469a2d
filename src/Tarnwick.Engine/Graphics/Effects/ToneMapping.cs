namespace Tarnwick.Engine;

/// <summary>Rolls bright light off towards white along a film-like curve, instead of clipping it.</summary>
public sealed class ToneMapping : ImageEffect
{
    public float Exposure { get; set; } = 1;
}
