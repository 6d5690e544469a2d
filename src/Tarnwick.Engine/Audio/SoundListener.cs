namespace Tarnwick.Engine;

/// <summary>The ears of the scene. Of several, the one enabled last listens.</summary>
public sealed class SoundListener : Component
{
    static readonly List<SoundListener> Listening = [];

    internal static SoundListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected internal override void OnEnable() => Listening.Add(this);

    protected internal override void OnDisable() => Listening.Remove(this);
}
