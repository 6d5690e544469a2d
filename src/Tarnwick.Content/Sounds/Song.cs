namespace Tarnwick.Content;

/// <summary>
/// A piece of race music as a score. Rhythms hold one character per sixteenth note and tunes one word per eighth;
/// "." is a rest and "-" holds the note before.
/// </summary>
/// <param name="Bass">"1" is the chord's root, "5" its fifth and "8" its octave.</param>
/// <param name="Arpeggio">Digits count up through the chord's notes.</param>
sealed record Song(
    string Name,
    int BeatsPerMinute,
    Wave LeadWave,
    string Kick,
    string Snare,
    string Hats,
    string Bass,
    string Arpeggio,
    Song.Passage Verse,
    Song.Passage Chorus)
{
    /// <summary>Eight bars: a chord for each, and the tune with its bars divided by "|".</summary>
    public sealed record Passage(string Chords, string Tune);
}
