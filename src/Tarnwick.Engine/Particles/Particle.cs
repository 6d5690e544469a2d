/*
 * Steps one particle through time in Move, which leaves dropping a particle past its Life to the
 * caller, and turns its state into a quad in ToBillboard without changing it.
 */
namespace Tarnwick.Engine;

/// <summary>The state of one live particle.</summary>
struct Particle
{
    const float Gravity = 9.81f;
    const float SpeedKeptInBounce = 0.4f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Color Tint;
    public float Age;
    public float Life;
    public float Size;
    public float Rotation;
    public float Spin;
    public float FloorHeight;
    public int Cell;

    public void Move(ParticleStyle style, float seconds)
    {
        Age += seconds;
        Velocity.Y -= Gravity * style.Weight * seconds;
        // Dividing slows without reversing, however long the step: a Drag of 2 over 0.5 s halves
        // the velocity.
        Velocity /= 1 + style.Drag * seconds;
        Position += Velocity * seconds;
        Rotation += Spin * seconds;
        if (Position.Y < FloorHeight)
        {
            Position.Y = FloorHeight;
            Velocity = Velocity with { Y = MathF.Abs(Velocity.Y) } * SpeedKeptInBounce;
            Spin *= SpeedKeptInBounce;
        }
    }

    public readonly Billboard ToBillboard(ParticleStyle style)
    {
        var spent = Age / Life;
        // Cubed below, so most growth comes early: halfway, 0.125 remains and a Growth of 3 gives
        // 2.75 times the birth width.
        var left = 1 - spent;
        return new Billboard
        {
            Position = Position,
            Size = Size * float.Lerp(style.Growth, 1, left * left * left),
            Rotation = Rotation,
            Stretch = Velocity * MathF.Min(style.Streak, 2 * Age),
            Color = style.ColorAt(spent) * Tint,
            Cell = Cell,
            Flat = style.Flat,
        };
    }
}
