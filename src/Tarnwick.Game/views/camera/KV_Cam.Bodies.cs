namespace Tarnwick.Game;

// A view from within a car body would show it cut open: the camera climbs over the bodies in its way.
public partial class KV_Cam
{
    const float BodyMargin = 0.06f; // m
    const float BodiesWithin = 12; // m

    /// <summary>The corners, the middles of the edges and the centre of the near plane, as shares of its size.</summary>
    static readonly Vector3[] NearPlanePoints =
    [
        new(-1, -1, 1), new(0, -1, 1), new(1, -1, 1), new(-1, 0, 1), new(0, 0, 1), new(1, 0, 1), new(-1, 1, 1),
        new(0, 1, 1), new(1, 1, 1),
    ];

    /// <summary>
    /// Lifts the camera over any car body that its near plane would cut into, and tilts it to keep looking where it
    /// looked.
    /// </summary>
    public void KeepOutOfBodies(KV_Control control)
    {
        // The camera stands where the followed body is before this step moves it; so are the bodies seen beside it.
        var carrier = control.parent_control != null ? control.parent_control : control;
        var moving = carrier.body_linearW * Time.Step;
        var position = world.GetPosW();
        var rotation = world.GetRotW();
        var aim = position + rotation * Vector3.Forward * MathF.Max(Vector3.Distance(position, to_pos), 2);
        var eye = position;
        for (int tries = 0; tries < 4; tries++)
        {
            var lift = LiftOutOfBodies(eye, rotation, moving);
            if (lift == default)
                break;

            eye += lift;
            rotation = Quaternion.LookRotation(aim - eye, rotation * Vector3.Up);
        }

        if (eye != position)
        {
            world.SetPosW(eye);
            world.SetRotW(rotation);
        }
    }

    /// <summary>Metres from the eye to the near plane.</summary>
    public static float NearPlane(bool isFirstPerson) => isFirstPerson ? 0.08f : 0.2f;

    /// <summary>The shortest lift, along the up of a body in the way, that takes the near plane over it.</summary>
    Vector3 LiftOutOfBodies(Vector3 eye, Quaternion rotation, Vector3 moving)
    {
        var lens = input != null ? input.viewCam : null;
        float near = NearPlane(false), aspect = lens != null ? lens.Aspect : 16 / 9f;
        float up = near * MathF.Tan(use_fovy * 0.5f * Maths.DegToRad), across = up * aspect;
        var lift = Vector3.Zero;
        foreach (var volume in BodyVolume.all)
        {
            if (Vector3.DistanceSquared(volume.Transform.Position, eye) > BodiesWithin * BodiesWithin)
                continue;

            var ahead = volume.Velocity * Time.Step - moving;
            for (int i = 0; i < NearPlanePoints.Length; i++)
            {
                var point = eye + rotation * (NearPlanePoints[i] * new Vector3(across, up, near)) - ahead;
                Longest(ref lift, volume.LiftOut(point, BodyMargin));
            }
        }

        return lift;
    }

    static void Longest(ref Vector3 longest, Vector3 other)
    {
        if (other.LengthSquared() > longest.LengthSquared())
            longest = other;
    }
}
