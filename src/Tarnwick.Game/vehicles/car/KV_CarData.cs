namespace Tarnwick.Game;

/// <summary>What all the cars of the scene share.</summary>
public class KV_CarData : Component
{
    public static KV_CarData me;

    /// <summary>The template for cars without an engine of their own.</summary>
    public KV_CarEngine DefEngine;

    /// <summary>The effects of a light, a medium and a hard crash.</summary>
    public ParticleEmitter[] impactParticles = [];

    protected override void OnCreate() => me = this;
}
