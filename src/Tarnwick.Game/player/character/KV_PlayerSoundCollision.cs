/*
 * Plays body-impact sounds from a shared pool in which each component enlists itself on creation
 * and leaves on removal. NewImpact drops weak, too frequent or distant hits, then moves the
 * longest-idle fitting source to the point and plays it. Harder hits also set off particles there,
 * but only when a source was found.
 */
namespace Tarnwick.Game;

/// <summary>One of the shared sources of body-impact sounds, with the range of impacts that it plays for.</summary>
public sealed class KV_PlayerSoundCollision : Component
{
    const float AudibleImpact = 30;
    const float FullVolumeImpact = 400;
    const float LightEffectImpact = 100;
    const float MediumEffectImpact = 180;
    const float StrongEffectImpact = 230;
    const float RepeatMs = 80;
    const float AudibleMetres = 50;
    const float LowestMetres = 0.5f;

    public static List<KV_PlayerSoundCollision> arr = [];

    public SoundSource sound;
    public float impactMin;
    public float impactMax;

    /// <summary>Game time in ms at which it last played.</summary>
    public float lastPlay;

    /// <summary>The source's volume as built.</summary>
    public float mulVolume;

    public static void NewImpact(float impact, Vector3 point, KV_PlayerControl player)
    {
        float now = KV_CityTime.Game;
        if (impact < AudibleImpact || now - player.lastCollisionSound < RepeatMs || player.distToCam > AudibleMetres)
            return;
        // Stamped before the search, so a hit that finds no free source still silences this
        // character for the next 80 ms.
        player.lastCollisionSound = now;
        var source = LongestIdle(impact);
        if (source == null)
            return;
        // A hit 0.2 above body_pos is raised to 0.7; the particles use the raised point too.
        if (point.Y - player.body_pos.Y < LowestMetres)
            point.Y += LowestMetres;
        source.Transform.Position = point;
        source.lastPlay = now;
        source.sound.Volume = Maths.Clamp01(impact / FullVolumeImpact) * source.mulVolume;
        source.sound.Play();
        if (impact <= LightEffectImpact)
            return;
        // Above 100 up to 180 gives 0, up to 230 gives 1, beyond that 2, so impactParticles needs
        // three entries.
        int strength = impact > StrongEffectImpact ? 2 : impact > MediumEffectImpact ? 1 : 0;
        KV_CachParticles.me.PlayAll(point, Quaternion.Identity, KV_PlayerGlobalData.me.impactParticles[strength]);
    }

    protected override void OnCreate()
    {
        arr.Add(this);
        // Kept because NewImpact overwrites the source's volume at every play.
        mulVolume = sound.Volume;
    }

    protected override void OnRemove() => arr.Remove(this);

    static KV_PlayerSoundCollision LongestIdle(float impact)
    {
        KV_PlayerSoundCollision best = null;
        foreach (var source in arr)
        {
            bool fits = !source.sound.IsPlaying && source.impactMin <= impact && impact <= source.impactMax;
            // On a tie the source enlisted first wins.
            if (fits && (best == null || source.lastPlay < best.lastPlay))
                best = source;
        }
        return best;
    }
}
