namespace Tarnwick.Engine;

/// <summary>Emits and moves particles of one style, on the game clock. Disabling it removes its particles.</summary>
public sealed partial class ParticleEmitter : Component
{
    // A longer move within one frame is a jump to another place, which must leave no trail.
    const float LongestMoveMetres = 8;

    static readonly List<ParticleEmitter> Busy = [];
    static readonly ParticleStyle Plain = new(Texture: null);

    Particle[] particles = [];
    bool isListed;
    bool burstIsDue;
    float clock;
    float owed;
    Vector3? lastPosition;

    public ParticleStyle Style { get; set; } = Plain;

    /// <summary>Goes on emitting past the style's duration.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>While off, a playing emitter makes no new particles; the live ones go on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>A factor on the colours of the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Starts the emission from its beginning. Emitters on children are not affected.</summary>
    public void Play()
    {
        IsPlaying = burstIsDue = IsRunning;
        clock = -Style.Delay;
        owed = 0;
        lastPosition = null;
        Enlist();
    }

    /// <summary>Ends the emission; the live particles go on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Makes particles at once, whether or not the emitter is playing.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && IsRunning; i++)
            Spawn(Transform.Position, Vector3.Zero);

        Enlist();
    }

    internal static void UpdateAll(float seconds)
    {
        Shown.Clear();
        var kept = 0;
        for (int i = 0; i < Busy.Count; i++)
        {
            var emitter = Busy[i];
            emitter.Advance(seconds);
            emitter.isListed = emitter.IsPlaying || emitter.ParticleCount > 0;
            if (emitter.isListed)
                Busy[kept++] = emitter;

            if (emitter.ParticleCount > 0)
                Shown.Add(emitter);
        }

        Busy.RemoveRange(kept, Busy.Count - kept);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        IsPlaying = false;
        ParticleCount = 0;
        Shown.Remove(this);
    }

    void Enlist()
    {
        if (!isListed)
        {
            isListed = true;
            Busy.Add(this);
        }
    }

    void Advance(float seconds)
    {
        billboardsAreStale = true;
        if (seconds <= 0)
            return;

        MoveParticles(seconds);
        if (!IsPlaying)
            return;

        clock += seconds;
        if (Emitting && clock > 0)
        {
            EmitAlongPath(seconds);
        }
        else
        {
            lastPosition = null;
        }

        IsPlaying = Loop || clock <= Style.Duration;
    }

    // Keeps the order of birth, which is the order of drawing: swapping would make overlapping smoke flicker.
    void MoveParticles(float seconds)
    {
        var kept = 0;
        for (int i = 0; i < ParticleCount; i++)
        {
            particles[i].Move(Style, seconds);
            if (particles[i].Age < particles[i].Life)
                particles[kept++] = particles[i];
        }

        ParticleCount = kept;
    }

    void EmitAlongPath(float seconds)
    {
        var position = Transform.Position;
        var move = position - (lastPosition ?? position);
        move = move.Length() < LongestMoveMetres ? move : Vector3.Zero;
        lastPosition = position;

        owed += Style.PerSecond * seconds + Style.PerMetre * move.Length() + (burstIsDue ? Style.Burst : 0);
        burstIsDue = false;
        var count = (int)owed;
        owed -= count;
        for (var i = count - 1; i >= 0; i--)
            Spawn(position - move * i / count, move / seconds);
    }

    void Spawn(Vector3 origin, Vector3 emitterVelocity)
    {
        var style = Style;
        if (ParticleCount >= style.MaxParticles)
            return;

        if (particles.Length < style.MaxParticles)
            Array.Resize(ref particles, style.MaxParticles);

        var direction = ParticleRandom.InCone(style.Spread);
        if (style.Upright)
        {
            direction = new Vector3(direction.X, direction.Z, direction.Y);
        }
        else if (!style.Attached)
            direction = Vector3.Transform(direction, Transform.Rotation);

        var scatter = ParticleRandom.InCone(180) * style.Radius * ParticleRandom.Next();
        var shade = 1 - style.Mottle * ParticleRandom.Next();
        particles[ParticleCount++] = new Particle
        {
            Position = (style.Attached ? Vector3.Zero : origin) + scatter,
            Velocity = direction * style.Speed.Draw() + emitterVelocity * style.Inherit,
            Tint = StartColor * new Color(shade, shade, shade, 1),
            Life = style.Life.Draw(),
            Size = style.Size.Draw(),
            Rotation = ParticleRandom.Next() * MathF.Tau,
            Spin = (2 * ParticleRandom.Next() - 1) * style.Spin,
            FloorHeight = origin.Y - style.Floor,
            Cell = style.Cell + (int)(ParticleRandom.Next() * style.Cells),
        };
        billboardsAreStale = true;
    }
}
