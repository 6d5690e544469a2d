/*
 * Turns a written score into sound by mixing short instrument signals onto one long track. Record
 * only describes the clip; the Band is created and Play runs when the clip asks for its samples.
 * Play goes through the whole song twice, left channel first, and the side field tells Put which
 * channel is being mixed. Time is counted in steps of a sixteenth note from the start of the song,
 * and becomes seconds only in Put and Note.
 */
namespace Tarnwick.Content;

/// <summary>Arranges a <see cref="Song"/> and plays it into a stereo recording.</summary>
sealed class Band
{
    const int StepsPerBar = 16;
    const float RingOutSeconds = 1.5f;

    // Leaves room for engines and crashes, since the music player drives its source at full volume.
    const float MusicPeak = 0.42f;

    /// <summary>
    /// The bars add up to 40. A section may have at most as many bars as its passage has chords,
    /// and one with Lead should have eight, because PlayTune plays the whole tune whatever the
    /// section's length.
    /// </summary>
    static readonly Section[] Form =
    [
        new(IsChorus: false, Bars: 4, Players.Drums | Players.Bass | Players.Arpeggio),
        new(IsChorus: false, Bars: 8, Players.All & ~Players.Pad),
        new(IsChorus: true, Bars: 8, Players.All),
        new(IsChorus: false, Bars: 4, Players.Pad | Players.Arpeggio | Players.Bass),
        new(IsChorus: false, Bars: 8, Players.All),
        new(IsChorus: true, Bars: 8, Players.All),
    ];

    readonly Song song;
    readonly float stepSeconds;
    readonly Signal track;
    readonly Signal kick = Instruments.Kick();
    readonly Signal snare = Instruments.Snare();
    readonly Signal closedHat = Instruments.Hat(0.014f);
    readonly Signal openHat = Instruments.Hat(0.06f);
    readonly Signal cymbal = Instruments.Cymbal();
    /// <summary>
    /// Holds each rendered note, so that repeats and the second channel reuse it. The lead's wave
    /// is not in the key because a Band plays one song only.
    /// </summary>
    readonly Dictionary<(Players Player, int Note, int Steps), Signal> played = [];

    /// <summary>-1 while the left channel is played, then 1.</summary>
    int side;

    Band(Song song)
    {
        this.song = song;
        stepSeconds = StepSeconds(song);
        track = new Signal(Seconds(song));
    }

    [Flags]
    enum Players
    {
        Drums = 1,
        Bass = 2,
        Arpeggio = 4,
        Pad = 8,
        Lead = 16,
        All = Drums | Bass | Arpeggio | Pad | Lead,
    }

    public static SoundClip Record(Song song) =>
        new(song.Name, Seconds(song), () => new Band(song).Play(), channels: 2) { IsMusic = true };

    /// <summary>
    /// A beat lasts 60 / BPM seconds and a step is a quarter of it: at 128 BPM about 0.117 seconds.
    /// </summary>
    static float StepSeconds(Song song) => 15f / song.BeatsPerMinute;

    /// <summary>
    /// At 128 BPM the 640 steps take 75 seconds, and the ring-out for the closing cymbal and kick
    /// makes it 76.5.
    /// </summary>
    static float Seconds(Song song) => Form.Sum(section => section.Bars) * StepsPerBar * StepSeconds(song) + RingOutSeconds;

    // The song is played once for each side onto the same track, which takes 15 MB.
    IEnumerable<float[]> Play()
    {
        for (side = -1; side <= 1; side += 2)
        {
            // Both channels use the same buffer, so without this the right one would also contain
            // the left.
            Array.Clear(track.Samples);
            PlayThrough();
            yield return track.HighPass(30).Drive(1.3f).Fade(0.005f, 0.5f).Gain(MusicPeak).Samples;
        }
    }

    void PlayThrough()
    {
        var step = 0;
        foreach (var section in Form)
        {
            PlaySection(section, step);
            step += section.Bars * StepsPerBar;
        }

        Put(cymbal, step, 0.2f);
        Put(kick, step, 0.8f);
    }

    void PlaySection(Section section, int start)
    {
        var passage = section.IsChorus ? song.Chorus : song.Verse;
        var chords = passage.Chords.Split(' ');
        Put(cymbal, start, 0.18f, pan: -0.3f);
        for (int bar = 0; bar < section.Bars; bar++)
        {
            var at = start + bar * StepsPerBar;
            PlayChord(section.Players, Notes.Chord(chords[bar]), at);
            if (section.Players.HasFlag(Players.Drums))
                PlayDrums(at);
        }

        // The fill takes the last three steps before the next section, and is played even where
        // the section has no drums.
        PlayFill(start + section.Bars * StepsPerBar);
        if (section.Players.HasFlag(Players.Lead))
            PlayTune(passage.Tune, start);
    }

    void PlayDrums(int start)
    {
        for (int i = 0; i < StepsPerBar; i++)
        {
            Put(kick, start + i, song.Kick[i] == 'x' ? 0.75f : 0);
            // A hit on a beat, where i is 0, 4, 8 or 12, is loud; one between beats is a soft
            // ghost note.
            Put(snare, start + i, song.Snare[i] != 'x' ? 0 : i % 4 == 0 ? 0.55f : 0.22f);
            Put(song.Hats[i] == 'o' ? openHat : closedHat, start + i, song.Hats[i] == '.' ? 0 : 0.14f, pan: 0.3f);
        }
    }

    void PlayFill(int end)
    {
        // Gains rise 0.21, 0.29, 0.37 while the pan moves -0.2, 0, 0.2, leading into the next
        // section.
        for (int before = 3; before > 0; before--)
            Put(snare, end - before, 0.45f - 0.08f * before, pan: 0.2f * (2 - before));
    }

    void PlayChord(Players players, int[] chord, int start)
    {
        for (int i = 0; i < StepsPerBar; i++)
        {
            if (players.HasFlag(Players.Bass) && char.IsDigit(song.Bass[i]))
            {
                var note = chord[0] + song.Bass[i] switch { '5' => 7, '8' => 12, _ => 0 };
                // Each "-" right after the digit adds a step, so "1-." lasts two. The pattern
                // covers one bar, so a bass note cannot be held into the next.
                var steps = 1 + song.Bass.Skip(i + 1).TakeWhile(mark => mark == '-').Count();
                Put(Note(Players.Bass, note, steps), start + i, 0.36f);
            }

            if (players.HasFlag(Players.Arpeggio) && char.IsDigit(song.Arpeggio[i]))
            {
                var rung = song.Arpeggio[i] - '0';
                // Every three rungs climb an octave: rung 4 is the chord's second note, 24 + 12
                // semitones up. The chord needs at least three notes.
                var pluck = Note(Players.Arpeggio, chord[rung % 3] + 24 + rung / 3 * 12, 1);
                Put(pluck, start + i, 0.15f, pan: -0.5f);
                // A quieter echo three steps later, on the other side.
                Put(pluck, start + i + 3, 0.07f, pan: 0.8f);
            }
        }

        for (int i = 0; i < chord.Length && players.HasFlag(Players.Pad); i++)
            Put(Note(Players.Pad, chord[i] + 24, StepsPerBar), start, 0.13f, pan: 0.7f * (i - 1));
    }

    void PlayTune(string tune, int start)
    {
        // Dropping the bar marks leaves one word per eighth, or two steps, and lets a note be held
        // across a bar line.
        var words = tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (char.IsLetter(words[i][0]))
            {
                // In "E5 - - A4" the E5 lasts three eighths, which is six steps.
                var eighths = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
                var note = Note(Players.Lead, Notes.Number(words[i]), eighths * 2);
                Put(note, start + i * 2, 0.36f);
                Put(note, start + i * 2 + 3, 0.09f, pan: 0.8f);
                Put(note, start + i * 2 + 6, 0.04f, pan: -0.8f);
            }
        }
    }

    Signal Note(Players player, int note, int steps)
    {
        if (!played.TryGetValue((player, note, steps), out var signal))
        {
            var (hertz, seconds) = (Notes.Hertz(note), steps * stepSeconds);
            played[(player, note, steps)] = signal = player switch
            {
                Players.Bass => Instruments.Bass(hertz, seconds),
                Players.Arpeggio => Instruments.Pluck(hertz, seconds),
                Players.Pad => Instruments.Pad(hertz, seconds),
                _ => Instruments.Lead(hertz, seconds, song.LeadWave),
            };
        }

        return signal;
    }

    void Put(Signal signal, int step, float gain, float pan = 0)
    {
        // The side a sound leans to keeps its full gain and only the other is lowered: a pan of
        // -0.5 gives 1 on the left and 0.5 on the right. A gain of zero stands for a rest and
        // mixes nothing.
        if (gain > 0)
            track.Mix(signal, gain * MathF.Min(1, 1 + side * pan), step * stepSeconds);
    }

    sealed record Section(bool IsChorus, int Bars, Players Players);
}
