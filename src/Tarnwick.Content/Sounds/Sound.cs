namespace Tarnwick.Content;

/// <summary>A clip together with how it sits in the mix.</summary>
/// <param name="Near">Metres within which it is heard at full volume.</param>
/// <param name="Far">Metres beyond which it is not heard; 0 for a sound that has no place in the world.</param>
/// <param name="PitchSpread">How far the pitch strays from one playing to the next, as a fraction.</param>
public sealed record Sound(SoundClip Clip, float Volume, float Near, float Far, bool Loops = false, float PitchSpread = 0);
