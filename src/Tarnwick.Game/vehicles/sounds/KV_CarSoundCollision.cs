/*
 * Plays crash sounds and particles for impacts on cars. Components enter themselves in arr when
 * created and leave it when removed. NewImpact drops impacts that are weak, distant or too soon
 * after the car's last one, then moves a silent voice to the contact point and plays it there.
 */
namespace Tarnwick.Game;

/// <summary>One voice of the small pool of crash sounds that all cars share.</summary>
public class KV_CarSoundCollision : Component
{
    const float SoftestImpact = 250;
    const float LoudestImpact = 5000;
    const float BetweenSoundsMs = 80;
    const float HearingDistance = 80; // m

    public static readonly List<KV_CarSoundCollision> arr = [];

    public SoundSource sound;

    /// <summary>Game time in ms.</summary>
    public float lastPlay;

    public float mulVolume;

    public static void NewImpact(float imp, ContactPoint point, KV_CarControl car)
    {
        float now = KV_CityTime.Game;
        if (imp < SoftestImpact || now - car.lastCollisionSound < BetweenSoundsMs || car.distToCam > HearingDistance)
            return;

        // Set before a voice is sought, so an impact that finds them all busy still starts the 80
        // ms wait, and shows no particles.
        car.lastCollisionSound = now;
        var voice = LongestSilent();
        if (voice == null)
            return;

        voice.Transform.Position = point.Point;
        voice.sound.Volume = Maths.Clamp01(imp / LoudestImpact) * voice.mulVolume;
        voice.sound.Play();
        voice.lastPlay = now;
        if (imp > 300)
        {
            // A strength of 2000 picks effect 1; from 250 to 300 there is sound only.
            var effect = KV_CarData.me.impactParticles[imp > 3500 ? 2 : imp > 1500 ? 1 : 0];
            KV_CachParticles.me.PlayAll(point.Point, Quaternion.Identity, effect.Owner);
        }
    }

    protected override void OnCreate()
    {
        arr.Add(this);
        // Kept because NewImpact overwrites sound.Volume.
        mulVolume = sound.Volume;
    }

    protected override void OnRemove() => arr.Remove(this);

    static KV_CarSoundCollision LongestSilent()
    {
        KV_CarSoundCollision found = null;
        foreach (var voice in arr)
        {
            if (!voice.sound.IsPlaying && (found == null || voice.lastPlay < found.lastPlay))
                found = voice;
        }

        return found;
    }
}
