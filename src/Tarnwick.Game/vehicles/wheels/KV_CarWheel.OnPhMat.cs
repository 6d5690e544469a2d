/*
 * Keeps one wheel's copy of a surface's effects and drives it from velocity_squared, the square of
 * the pull asked of the tyre. Update feeds two separate levels, volume for the sound and opacity
 * for the particles. Both rise only while the wheel's curPhMatData is this surface and otherwise
 * decay over several updates, so Update has to go on after the wheel has left the surface.
 * SwitchOff drops both to zero at once.
 */
namespace Tarnwick.Game;

public partial class KV_CarWheel
{
    /// <summary>The particles and the sound of one surface under one wheel, which swell and fade with the tyre's slip.</summary>
    public class OnPhMat
    {
        const float LoudestSlipSquared = 0.015f;
        const float QuietestVolume = 0.02f;
        const float FaintestAlpha = 0.1f;

        public float opacity;
        public LevelObject copyParticlesAndSound;
        public KV_PhysicMaterialData phMatData;
        public ParticleEmitter particleSystem;
        public SoundSource sound;
        public KV_CarWheel wheel;
        public Vector3 last_pos;
        public Color startColor;
        public float baseAlpha;
        public float volume;
        public float baseVolume;
        public bool isSkipedFirstFrame;

        public OnPhMat(KV_CarWheel owner, KV_PhysicMaterialData surface)
        {
            wheel = owner;
            phMatData = surface;
            last_pos = owner.Transform.Position;
            // Without a prefab both particleSystem and sound stay null, and Update does nothing.
            if (surface.wheel.ParticlesAndSound == null)
                return;

            copyParticlesAndSound = surface.wheel.ParticlesAndSound.Copy(owner.Transform);
            KV_CityHelp.ResetLocal(copyParticlesAndSound.Transform);
            particleSystem = copyParticlesAndSound.GetInChildren<ParticleEmitter>();
            if (particleSystem != null)
            {
                particleSystem.Emitting = false;
                startColor = particleSystem.StartColor;
                baseAlpha = startColor.A;
            }

            sound = copyParticlesAndSound.GetInChildren<SoundSource>();
            if (sound != null)
            {
                // The prefab's level becomes the ceiling that UpdateSound scales, since
                // sound.Volume itself is overwritten.
                baseVolume = sound.Volume;
                sound.Volume = 0;
                sound.Enabled = false;
            }
        }

        bool IsUnderWheel => wheel.curPhMatData == phMatData;

        public void Update()
        {
            if (sound != null)
                UpdateSound();

            if (particleSystem != null)
                UpdateParticles();
        }

        public void SwitchOff()
        {
            opacity = volume = 0;
            if (particleSystem != null)
                particleSystem.Emitting = false;

            if (sound != null)
                SetVolume(0);
        }

        void UpdateSound()
        {
            if (wheel.car.distToCam > 1.3f * sound.MaxDistance)
            {
                sound.Enabled = false;
                volume = 0;
                return;
            }

            float swell = IsUnderWheel ? 0.1f * Maths.Clamp01(wheel.ph_wheel.velocity_squared / LoudestSlipSquared) : 0;
            // With full swell this settles at 0.1 * 0.95 / 0.05 = 1.9. The clamp below reaches 1
            // after 15 updates, and the surplus keeps the sound at full level for about 12 updates
            // once the swell stops.
            volume = (swell + volume) * 0.95f;
            SetVolume(baseVolume * Maths.Clamp01(volume));
        }

        void SetVolume(float level)
        {
            if (level == sound.Volume)
                return;

            sound.Volume = level;
            sound.Enabled = level > QuietestVolume;
            if (sound.Enabled && !sound.IsPlaying)
                sound.Play();
        }

        void UpdateParticles()
        {
            var position = wheel.Transform.Position;
            if (IsUnderWheel)
            {
                opacity += MathF.Min(wheel.ph_wheel.velocity_squared, 0.2f);
                // On such a surface distance counts as well as pull: 0.1 m adds 0.2, so a freely
                // rolling wheel also raises particles.
                if (phMatData.wheel.SledAllTimePaint)
                    opacity += 2 * Vector3.Distance(position, last_pos);

                opacity = MathF.Min(opacity, 2) * 0.97f;
            }
            else
            {
                // Fading from the peak of 1.94 takes about 50 updates; below 0.15 it snaps to 0
                // instead of trailing off.
                opacity = opacity * 0.95f is var faded and >= 0.15f ? faded : 0;
            }

            // Updated off the surface too, so that coming back does not count the way travelled in
            // between as one long step.
            last_pos = position;
            float alpha = opacity * baseAlpha;
            particleSystem.StartColor = startColor.WithAlpha(alpha);

            bool isWanted = alpha > FaintestAlpha;
            // Reads the flag before the next line sets it, so the first update that wants
            // particles emits none.
            particleSystem.Emitting = isWanted && isSkipedFirstFrame;
            isSkipedFirstFrame |= isWanted;
        }
    }
}
