/*
 * Builds the bursts for pickups, checkpoints and combat zones, which share one recipe of twinkles
 * over a flat ring and differ in sound, colour and size. Each is built once, on first reading.
 */
using static Tarnwick.Content.ParticleSheet;

namespace Tarnwick.Content;

public static partial class Effects
{
    public static LevelObject Pickup => field ??= Celebration("Pickup", Sounds.Pickup, new(1.5f, 1.2f, 0.35f), 1);

    public static LevelObject Checkpoint => field ??= Celebration("Checkpoint", Sounds.Checkpoint, new(0.45f, 1.4f, 1.2f), 1.8f);

    public static LevelObject CombatZone => field ??= Celebration("Combat zone", Sounds.CombatZone, new(1.6f, 0.5f, 0.2f), 2.4f);

    /// <summary>
    /// Speeds grow with size while life and drag stay fixed, so a larger burst reaches further in
    /// equal time. Twinkles start near white, hold the colour, then clear.
    /// </summary>
    static LevelObject Celebration(string name, Sound sound, Color color, float size) => Effect(name, sound,
        Twinkle with
        {
            Burst = 26,
            Life = (0.5f, 0.95f),
            Radius = 0.5f * size,
            Upright = true,
            Spread = 100,
            Speed = (3 * size, 7 * size),
            Drag = 3,
            Weight = 0.25f,
            Size = (0.3f * size, 0.55f * size),
            Growth = 0.4f,
            Colors = [Color.Grey(1.5f), color, color, color.WithAlpha(0)],
        },
        Ring with { Flat = true, Burst = 1, Life = 0.45f, Size = size, Growth = 5, Colors = Fading(color, 0.9f) });
}
