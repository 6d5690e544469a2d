namespace Tarnwick.Content;

/// <summary>Every sound of the game, and the mixer that they go through. Clips are synthesised on demand.</summary>
public static partial class Sounds
{
    const float ClipPeak = 0.89f;
    const float RumbleCutHertz = 28;

    public static MixerGroup MasterGroup => Groups.Master;

    public static MixerGroup EffectsGroup => Groups.Effects;

    public static MixerGroup MusicGroup => Groups.Music;

    /// <summary>Every sound but the music.</summary>
    public static IEnumerable<Sound> All =>
        typeof(Sounds).GetFields().Select(member => member.GetValue(null)).OfType<Sound>();

    /// <summary>Makes the clips one after another in the background, so that none is late the first time it is played.</summary>
    public static async Task PrepareAll()
    {
        foreach (var sound in All)
            await sound.Clip.Prepare();
    }

    /// <summary>Adds a source that is tuned for the sound. It stays quiet until it is played, unless asked otherwise.</summary>
    public static SoundSource Attach(LevelObject target, Sound sound, bool playOnEnable = false)
    {
        var source = target.Add<SoundSource>();
        source.Clip = sound.Clip;
        source.Group = EffectsGroup;
        source.Volume = sound.Volume;
        source.Loop = sound.Loops;
        source.PitchSpread = sound.PitchSpread;
        source.Spatial = sound.Far > 0;
        source.MinDistance = sound.Near;
        source.MaxDistance = sound.Far;
        source.PlayOnEnable = playOnEnable;
        return source;
    }

    static Sound Shot(string name, float seconds, Func<Signal, Signal> recipe, float volume, float near, float far,
        float pitchSpread = 0.06f)
    {
        return new(new SoundClip(name, seconds, Synthesise), volume, near, far, PitchSpread: pitchSpread);

        float[][] Synthesise() =>
            [recipe(new Signal(seconds)).HighPass(RumbleCutHertz).Fade(0.0005f, seconds / 4).Normalize(ClipPeak).Samples];
    }

    static Sound Cue(string name, float seconds, Func<Signal, Signal> recipe, float volume) =>
        Shot(name, seconds, recipe, volume, near: 0, far: 0, pitchSpread: 0);

    static Sound Loop(string name, float seconds, Func<Signal, Signal> recipe, float volume, float near, float far)
    {
        return new(new SoundClip(name, seconds, Synthesise), volume, near, far, Loops: true, PitchSpread: 0.02f);

        float[][] Synthesise() => [recipe(new Signal(seconds).AsLoop()).HighPass(RumbleCutHertz).Normalize(ClipPeak).Samples];
    }

    /// <summary>Noise as long as a loop, ready to be filtered without a seam.</summary>
    static Signal NoiseFor(Signal loop, int seed) => Signal.Noise(loop.Seconds, seed).AsLoop();

    /// <summary>A sine with a whole number of cycles a second, which therefore fits a loop of whole seconds.</summary>
    static float Wobble(float seconds, int hertz) => MathF.Sin(MathF.Tau * hertz * seconds);

    static class Groups
    {
        public static readonly SoundMixer Mixer = new();
        public static readonly MixerGroup Master = Mixer.AddGroup("Master");
        public static readonly MixerGroup Effects = Mixer.AddGroup("Effects", Master);
        public static readonly MixerGroup Music = Mixer.AddGroup("Music", Master);
    }
}
