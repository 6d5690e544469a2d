namespace Tarnwick.Content;

/// <summary>Where a leg reaches, in the character's axes.</summary>
/// <param name="Foot">Euler degrees; a positive x lifts the heel.</param>
/// <param name="Knee">The direction in which the knee points.</param>
/// <param name="Toes">Degrees by which the toes are bent up.</param>
public record struct LegPose(Vector3 Ankle, Vector3 Foot, Vector3 Knee, float Toes = 0)
{
    /// <summary>A foot flat on the ground, with the knee over it.</summary>
    public static LegPose Planted(float x, float z, float yaw = 0) => Lifted(new(x, Skeleton.AnkleHeight, z), 0, yaw);

    public static LegPose Lifted(Vector3 ankle, float pitch, float yaw = 0) =>
        new(ankle, new(pitch, yaw, 0), Quaternion.Euler(0, yaw, 0) * new Vector3(0, 0.3f, 1));

    /// <summary>The foot of <see cref="Planted"/> with its heel raised about the ball, or its toes about the heel.</summary>
    public static LegPose Rolled(float x, float z, float pitch, float yaw = 0)
    {
        var pivot = pitch > 0 ? Skeleton.AnkleToToes : new Vector3(0, -Skeleton.AnkleHeight, -0.055f);
        var shift = Quaternion.Euler(0, yaw, 0) * pivot - Quaternion.Euler(pitch, yaw, 0) * pivot;
        return Lifted(new Vector3(x, Skeleton.AnkleHeight, z) + shift, pitch, yaw) with { Toes = MathF.Max(0, pitch) };
    }
}
