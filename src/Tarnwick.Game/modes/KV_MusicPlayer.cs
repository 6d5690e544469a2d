/*
 * Runs from OnFrame in two states, chosen by isNeedMusic. While music is needed, KeepPlaying
 * starts a new piece whenever none plays and sets the volume from the playback time; otherwise the
 * volume sinks frame by frame until the piece stops. The flag is not polled: a race that begins or
 * ends shows up once CheckNeedMusic is called.
 */
namespace Tarnwick.Game;

/// <summary>Plays random pieces one after another while a race runs, and fades out after it.</summary>
public sealed class KV_MusicPlayer : Component
{
    const float FadeSeconds = 3;
    const float FadeOutPerFrame = 0.005f;

    public static bool isNeedMusic;

    public SoundClip[] musicsList = [];
    public int curIndex;
    public SoundSource audio;

    public static void CheckNeedMusic() => isNeedMusic = KV_Race.me != null || KV_RaceTime.me != null;

    /// <summary>Starts another piece; a single one repeats, and with none it stays silent.</summary>
    public void Play()
    {
        if (Array.TrueForAll(musicsList, static clip => clip == null))
        {
            return;
        }

        int[] others = [.. Enumerable.Range(0, musicsList.Length).Where(i => i != curIndex && musicsList[i] != null)];
        // If no other piece is left, curIndex itself must hold the one clip that is not null.
        if (others.Length > 0)
        {
            curIndex = others[SharedRandom.Range(0, others.Length)];
        }

        audio.Stop();
        audio.Clip = musicsList[curIndex];
        audio.Play();
    }

    protected override void OnCreate()
    {
        audio = Get<SoundSource>();
        CheckNeedMusic();
    }

    protected override void OnFrame()
    {
        if (isNeedMusic)
        {
            KeepPlaying();
        }
        else if (audio.IsPlaying)
        {
            // From full volume this takes 200 frames.
            audio.Volume = MathF.Max(0, audio.Volume - FadeOutPerFrame);
            if (audio.Volume == 0)
            {
                audio.Stop();
            }
        }
    }

    void KeepPlaying()
    {
        if (!audio.IsPlaying)
        {
            Play();
        }

        if (audio.Clip != null)
        {
            float played = audio.PlaybackTime;
            // 1.5 seconds after the start or before the end the volume is 0.5; further in it is
            // clamped to 1.
            audio.Volume = Maths.Clamp01((played < FadeSeconds ? played : audio.Clip.Length - played) / FadeSeconds);
        }
    }
}
