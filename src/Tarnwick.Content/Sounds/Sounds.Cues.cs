/*
 * Defines the game's signal, pickup and impact sounds as static fields, each holding a recipe that
 * runs only when its clip is synthesised. Fields made with Cue get a far distance of 0, so Attach
 * plays them without a position; those made with Shot are heard from where they happen. All finds
 * public fields by reflection, so a new sound reaches PrepareAll only if its field is public.
 */
using static Tarnwick.Content.Foley;

namespace Tarnwick.Content;

public static partial class Sounds
{
    public static readonly Sound CountdownBeep = Cue("Countdown", 0.4f, s => s.Mix(Beep(440, 0.22f)).Reverb(0.3f, 0.2f), 0.4f);

    public static readonly Sound CountdownGo = Cue("Go", 1, s => s
        .Mix(Beep(880, 0.65f)).Mix(Beep(440, 0.65f), 0.5f).Reverb(0.5f, 0.2f), 0.45f);

    public static readonly Sound Win = Cue("Win", 2.2f, s => Tune(s, 0.13f, 0.3f, "G4 C5 E5 G5 E5 G5 C6"), 0.5f);
    public static readonly Sound Lose = Cue("Lose", 2, s => Tune(s, 0.24f, 0.28f, "G4 Eb4 D4 C4"), 0.45f);

    public static readonly Sound Checkpoint = Shot("Checkpoint", 0.9f, s => Tune(s, 0.08f, 0.13f, "D5 A5"), 0.4f, 18, 70, 0);
    public static readonly Sound Pickup = Shot("Pickup", 0.8f, s => Tune(s, 0.05f, 0.09f, "C5 G5 C6 E6"), 0.42f, 12, 60, 0);

    /// <summary>
    /// Clang and thump both start at 0.12 s, so they land as one blow after the scrape.
    /// </summary>
    public static readonly Sound CombatZone = Shot("Combat zone", 1.2f, s => s
        .Mix(Scrap(new Random(110))).Mix(Clang(330, 0.03f), 1, at: 0.12f).Mix(Thump(150, 55, 0.09f), 1, at: 0.12f)
        .Mix(Whoosh(0.7f, 300, 2600, 111), 0.5f).Reverb(0.8f, 0.3f), volume: 0.6f, near: 20, far: 90, pitchSpread: 0);

    public static readonly Sound WoodBreak = Shot("Breaking wood", 0.8f, s => s
        .Mix(Thump(170, 75, 0.035f))
        .Mix(Puff(1500, 0.025f, 112, 0.7f))
        .Scatter(14, 0.02f, 0.5f, 0.55f, 113, Plank)
        .Drive(1.8f), volume: 0.7f, near: 8, far: 70, pitchSpread: 0.12f);

    public static readonly Sound MetalHit = Shot("Struck metal", 1, s => s
        .Mix(Clang(285, 0.15f), 0.8f)
        .Mix(Thump(160, 70, 0.035f))
        .Mix(Puff(2000, 0.015f, 114), 0.6f)
        .Drive(1.6f), volume: 0.6f, near: 8, far: 70, pitchSpread: 0.18f);

    static Signal Beep(float hertz, float seconds) =>
        Signal.Tone(seconds, hertz).Mix(Signal.Tone(seconds, hertz, Wave.Square).LowPass(hertz * 3), 0.25f)
            .Fade(0.005f, seconds / 3).Normalize();

    static Signal Plank(Random random)
    {
        // Drawn before Grit uses the same generator, giving 230 to just under 650 Hz; swapping the
        // draws would change each plank.
        var hertz = 230 + random.NextSingle() * 420;
        return Signal.Ring(0.014f, hertz, hertz * 2.3f, hertz * 3.9f).Mix(Grit(random), 0.6f);
    }

    static Signal Tune(Signal s, float noteSeconds, float decay, string notes)
    {
        // Mix's result is dropped, so this relies on it changing s in place. Win's seventh note
        // starts at 6 * 0.13 = 0.78 s, leaving the rest of its 2.2 s to ring out.
        foreach (var (index, note) in notes.Split(' ').Index())
            s.Mix(Chime(Notes.Hertz(note), decay), at: index * noteSeconds);

        return s.Reverb(0.7f, 0.25f);
    }
}
