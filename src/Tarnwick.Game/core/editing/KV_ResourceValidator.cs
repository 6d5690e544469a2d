namespace Tarnwick.Game;

/// <summary>The lists that a resource check walks. The game never reads them.</summary>
public sealed class KV_ResourceValidator : Component
{
    public SoundSource[] audoSorces;
    public KV_LightCurve[] LightCurves;
    public Light[] LightNoDistance;
    public Projector[] ProjectorNoCulling;
    public KV_WeaponeSetup[] weapones;
    public Shader[] shaders;
}
