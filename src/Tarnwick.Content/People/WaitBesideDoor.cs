namespace Tarnwick.Content;

/// <summary>
/// Keeps someone who has walked to a car's door, and waits there for its occupant to get out, just behind the door and
/// against the car: out of the way of the door's swing and of the one who climbs out, yet near enough to the door to count
/// as there.
/// </summary>
public sealed class WaitBesideDoor : Component
{
    /// <summary>From where one stands to get in, in the car's axes: towards the car and back, 0.35 m in all.</summary>
    static readonly Vector3 Aside = new(0.12f, 0, -0.33f);

    /// <summary>Metres from that spot within which one walks over to this one.</summary>
    const float AtDoor = 0.4f;

    // Of the step over: how much of what is left goes each second, and its speed at most in metres a second.
    const float Closing = 5;
    const float MostSpeed = 0.9f;

    KV_PlayerControl person = null!;

    protected override void OnStart() => person = Get<KV_PlayerControl>()!;

    protected override void OnStep()
    {
        if (person.parent_control != null || person.enterTo.enter_to_control is not KV_CarControl car
            || car.child_controls.Count == 0 || !person.ragdoll.isNotUsed())
            return;

        var entry = person.enterTo.enter_pos_in_vehice;
        var door = car.body_pos + car.body_rot * entry;
        if (((door - person.body_pos) with { Y = 0 }).Length() >= AtDoor)
            return;
        var toSpot = (car.body_pos + car.body_rot * (entry + Aside) - person.body_pos) with { Y = 0 };
        var velocity = toSpot * Closing;
        if (velocity.Length() > MostSpeed)
            velocity = velocity.Normalized() * MostSpeed;
        person.body.Velocity = velocity + Vector3.UnitY * person.body.Velocity.Y;
    }
}
