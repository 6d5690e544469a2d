/*
 * Plays effects on pooled copies of templates that nobody has to give back. PlayAll asks Get for a
 * free instance or a new copy, moves it, restarts its emitters, sound and light curve, and stamps
 * a frame number. CanReUse reads that stamp and the live particle counts to decide when the
 * instance is free again.
 */
namespace Tarnwick.Game;

/// <summary>The pool of one-shot effects. An instance stays active and is replayed by moving it.</summary>
public sealed class KV_CachParticles : Component
{
    public sealed class Item
    {
        /// <summary>Covers emitters that have not emitted their first particle yet.</summary>
        const uint GuardFrames = 5;

        public readonly ParticleEmitter[] systesm;
        public readonly LevelObject fromObject;
        public readonly LevelObject obj;
        public readonly SoundSource sound;
        public readonly KV_LightCurve lightCurve;
        public uint playInFrameID;

        public Item(LevelObject template)
        {
            fromObject = template;
            obj = template.Copy(me.Transform);
            systesm = obj.GetAllInChildren<ParticleEmitter>();
            sound = obj.GetInChildren<SoundSource>();
            lightCurve = obj.GetInChildren<KV_LightCurve>();
        }

        public Transform transform => obj.Transform;

        public void PlayAll(Vector3 pos, Quaternion rot)
        {
            transform.SetPose(pos, rot);
            foreach (var emitter in systesm)
            {
                // An emitter left looping would keep making particles, so CanReUse would not let
                // the instance go.
                emitter.Loop = false;
                emitter.Play();
            }
            if (sound != null)
                sound.Play();
            if (lightCurve != null)
                lightCurve.Play();
            // Played in frame 100, the stamp is 105, and the strict comparison in CanReUse first
            // allows reuse in frame 106.
            playInFrameID = KV_CityTime.curFrameID + GuardFrames;
        }

        /// <summary>
        /// Sound and light curve are not asked. A template without emitters is free as soon as the
        /// guard frames have passed.
        /// </summary>
        public bool CanReUse() =>
            playInFrameID < KV_CityTime.curFrameID && !Array.Exists(systesm, static emitter => emitter.ParticleCount > 0);
    }

    static KV_CachParticles _instance;

    public readonly List<Item> items = [];

    public static KV_CachParticles me =>
        _instance != null ? _instance : _instance = KV_Tarnwick.AddService<KV_CachParticles>("CachParticles");

    /// <summary>
    /// Does not reserve the instance: only PlayAll on the item stamps it, so play it before calling
    /// Get again, or the same one may come back.
    /// </summary>
    public Item Get(LevelObject template)
    {
        foreach (var item in items)
        {
            if (item.fromObject == template && item.CanReUse())
                return item;
        }
        items.Add(new Item(template));
        return items[^1];
    }

    public void PlayAll(Vector3 pos, Quaternion rot, LevelObject template) => Get(template).PlayAll(pos, rot);

    public void PlayAll(Transform transform, LevelObject template) => PlayAll(transform.Position, transform.Rotation, template);
}
