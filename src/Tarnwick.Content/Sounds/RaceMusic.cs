/*
 * Holds the scores of three songs and turns each into a clip through Band.Record. In every score
 * the five rhythm patterns are one bar of sixteen characters, repeated in each bar. Each passage
 * has eight chords and 64 tune words; too few pattern characters or chords would make Band index
 * past the end, while a tune of the wrong length would drift against the chords.
 */
namespace Tarnwick.Content;

/// <summary>The three pieces that play during races.</summary>
public static class RaceMusic
{
    /// <summary>
    /// The D5 that ends the verse's first bar is held by the two dashes after the bar line, so it
    /// lasts three eighths.
    /// </summary>
    static readonly Song CoastRoad = new("Coast Road", 128, Wave.Saw,
        Kick: "x...x...x...x...",
        Snare: "....x.......x...",
        Hats: "x.o.x.o.x.o.x.ox",
        Bass: "1.81.18.1.81.185",
        Arpeggio: "0123212301232343",
        Verse: new("A1m A1m F1 G1 A1m A1m F1 E1",
            "E5 - - A4 C5 - E5 D5 | - - C5 B4 A4 - . . | C5 - - A4 C5 - F5 E5 | - - D5 C5 D5 - . . | "
            + "E5 - - A4 C5 - E5 G5 | - - E5 D5 E5 - . . | F5 - E5 - C5 - A4 B4 | - - - - G#4 - B4 -"),
        Chorus: new("F1 G1 C2 A1m F1 G1 A1m A1m",
            "A5 - - G5 - - F5 - | G5 - - D5 - - G5 - | G5 - E5 - C5 D5 E5 - | - - - - . A4 C5 E5 | "
            + "A5 - - G5 - - F5 - | G5 - - A5 - - B5 - | C6 - B5 - G5 - E5 A5 | - - - - - - . ."));

    /// <summary>
    /// The kick falls on steps 0, 6 and 10, off the even beat of the other two songs. At 144 BPM
    /// the clip lasts about 68 seconds.
    /// </summary>
    static readonly Song CraneYard = new("Crane Yard", 144, Wave.Square,
        Kick: "x.....x...x.....",
        Snare: "....x.......x..x",
        Hats: "x.xxx.x.x.xxx.o.",
        Bass: "1-.1..1-.1.85-1.",
        Arpeggio: "0..2..3.0..2.4.3",
        Verse: new("D2m D2m Bb1 C2 D2m D2m G1m A1",
            "D4 . F4 G4 A4 - . A4 | C5 A4 G4 F4 G4 A4 - . | D5 - . Bb4 . F4 Bb4 D5 | C5 - - G4 E4 - G4 . | "
            + "D4 . F4 G4 A4 - . A4 | C5 D5 F5 E5 D5 A4 - . | Bb4 - . D5 . Bb4 G4 Bb4 | A4 - - - C#5 - E5 -"),
        Chorus: new("Bb1 F1 C2 D2m Bb1 F1 G1m A1",
            "F5 - - D5 - - F5 G5 | A5 - - F5 - - C5 - | E5 - G5 - E5 - C5 D5 | - - - - . A4 D5 E5 | "
            + "F5 - - D5 - - F5 G5 | A5 - - C6 - - A5 - | G5 - F5 - D5 - G5 E5 | - - - - C#5 - . ."));

    /// <summary>
    /// The second kick near the end of the bar, on step 14, leads into the next bar.
    /// </summary>
    static readonly Song ClockTower = new("Clock Tower", 136, Wave.Triangle,
        Kick: "x...x...x...x.x.",
        Snare: "....x.......x...",
        Hats: "xxo.xxo.xxo.xxo.",
        Bass: "1-8.1-8.1-8.5.8.",
        Arpeggio: "3.21.2.43.21.201",
        Verse: new("G1 D2 E2m C2 G1 B1m C2 D2",
            "B4 D5 . G5 - D5 B4 . | A4 D5 . F#5 - E5 D5 . | E5 - G5 - B4 - D5 E5 | - - C5 - G4 - . . | "
            + "B4 D5 . G5 - D5 B4 . | F#5 - D5 B4 - D5 F#5 . | G5 - E5 - C5 - E5 D5 | - - - - . D5 E5 F#5"),
        Chorus: new("C2 D2 B1m E2m A1m D2 G1 G1",
            "G5 - - E5 G5 - A5 - | A5 - - F#5 D5 - . D5 | F#5 - - D5 F#5 - A5 G5 | - - F#5 - E5 - . . | "
            + "E5 - A5 - C6 - B5 A5 | - - F#5 - D5 - A5 - | B5 - A5 G5 - D5 - G5 | - - - - - - . ."));

    /// <summary>
    /// Must stay below the three songs: static fields are initialised in the order they are
    /// written, so higher up it would pass null to Band.Record.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> Clips = [.. new[] { CoastRoad, CraneYard, ClockTower }.Select(Band.Record)];

    /// <summary>Adds the source that a music player plays the clips through.</summary>
    public static SoundSource AttachSource(LevelObject target)
    {
        var source = target.Add<SoundSource>();
        source.Spatial = false;
        source.Group = Sounds.MusicGroup;
        return source;
    }
}
