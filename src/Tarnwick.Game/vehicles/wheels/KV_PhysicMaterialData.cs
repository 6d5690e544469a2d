namespace Tarnwick.Game;

/// <summary>How one kind of ground grips, sounds and looks under wheels and feet.</summary>
public class KV_PhysicMaterialData : Component
{
    public static readonly List<KV_PhysicMaterialData> mats = [];

    /// <summary>The footsteps on ground that has no description.</summary>
    public static Foot defFoot;

    public PhysicsMaterial mat;
    public Wheel wheel = new();
    public Foot foot = new();

    public static KV_PhysicMaterialData Get(PhysicsMaterial material)
    {
        foreach (var surface in mats)
        {
            if (surface.mat == material)
                return surface;
        }

        return null;
    }

    protected override void OnStart()
    {
        mats.Add(this);
        FindDefaultFoot();
    }

    protected override void OnRemove()
    {
        mats.Remove(this);
        FindDefaultFoot();
    }

    static void FindDefaultFoot() => defFoot = mats.FindLast(surface => surface.foot.isDefault)?.foot;

    /// <summary>The ground under a tyre.</summary>
    public class Wheel
    {
        /// <summary>Grip by the metres that the tyre slips in a step.</summary>
        public Curve Friction = new();

        /// <summary>A template with a particle emitter and a looping sound.</summary>
        public LevelObject ParticlesAndSound;

        /// <summary>Marks and effects come from rolling too, not only from sliding.</summary>
        public bool SledAllTimePaint;

        public Material SledMat;

        /// <summary>How much wider than the tyre its mark is, as a share of the tyre's width.</summary>
        public float SledAddWidth;
    }

    /// <summary>The ground under a foot.</summary>
    public class Foot
    {
        public bool isDefault;
        public List<SoundSource> sounds = [];
        public ParticleEmitter particles;
        public int lastCopyIndex = -1;

        public void Play(Vector3 position, float volume)
        {
            if (volume < 0.01f || sounds.Count == 0)
                return;

            var source = sounds.Find(static sound => !sound.IsPlaying) ?? AddSource();
            source.Transform.Position = position;
            source.Volume = volume;
            source.Play();
            if (particles == null)
                return;

            particles.Transform.Position = position;
            particles.Emit(1);
        }

        // Copying each source in turn keeps the variety of the set.
        SoundSource AddSource()
        {
            var copy = sounds[++lastCopyIndex].Copy(sounds[0].Transform.Parent);
            sounds.Add(copy);
            return copy;
        }
    }
}
