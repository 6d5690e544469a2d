namespace Tarnwick.Content;

/// <summary>Where an arm reaches, in the character's axes.</summary>
/// <param name="Elbow">The direction in which the elbow points.</param>
/// <param name="Fingers">The direction from the wrist to the knuckles.</param>
/// <param name="Thumb">The direction of the hand's thumb side.</param>
/// <param name="Curl">0 is a relaxed hand, 1 a fist, below 0 a flat one.</param>
public record struct ArmPose(Vector3 Wrist, Vector3 Elbow, Vector3 Fingers, Vector3 Thumb, float Curl = 0);
