namespace Tarnwick.Content;

/// <summary>
/// Takes a walker who has walked into a car round it. The pedestrian driver steers by the walls of the pavement alone, and
/// would otherwise walk on into a car left there for as long as it stands.
/// </summary>
public sealed class StepAroundCars : Component
{
    /// <summary>Above this share of the walk that goes into the car, the walker meets it head-on: within 45 degrees.</summary>
    const float HeadOn = 0.7f;

    /// <summary>A walker who goes along the car by more than this share of its walk goes on that way.</summary>
    const float Onward = 0.3f;

    /// <summary>Metres from the middle of the car within which a walker has no nearer end to go round.</summary>
    const float Centred = 0.4f;

    /// <summary>Metres per second of the step to the side.</summary>
    const float SidestepSpeed = 1.1f;

    /// <summary>
    /// Radians from facing the car by which the walker turns towards its way round. No more: the driver looks for its way in
    /// a fan of rays about the heading, and turned much further that fan reaches back along the pavement, where it finds
    /// the way clear.
    /// </summary>
    const float TurnTowards = 0.3f;

    // A walker who has got less than this far along its way round in each such time tries the other way: a wall, a post
    // or another walker is in the way. Metres and game milliseconds.
    const float Progress = 0.6f;
    const float GiveUpMs = 1500;

    /// <summary>Game milliseconds after the last touch at which a walker forgets its way round a car.</summary>
    const float ForgetMs = 1000;

    KV_PlayerControl person = null!;
    KV_CarControl? car;
    Vector3 way;
    Vector3 wayFrom;
    float wayChosenAt;
    float lastTouch;

    protected override void OnStart() => person = Get<KV_PlayerControl>()!;

    protected override void OnContactBegin(Collision collision) => StepAlong(collision);

    protected override void OnContactStay(Collision collision) => StepAlong(collision);

    void StepAlong(Collision collision)
    {
        if (!IsWalking() || collision.Body?.GetInParents<KV_CarControl>() is not { } touched)
        {
            return;
        }

        var away = Vector3.Zero;
        foreach (var contact in collision.Contacts)
        {
            away += contact.Normal with { Y = 0 };
        }

        away = away.Normalized();
        var heading = person.cur_dir;
        float into = -Vector3.Dot(heading, away);
        if (into <= 0)
        {
            return;
        }

        // One who only brushes the car turns along it, and no longer presses against the paint, where it would stick.
        if (into <= HeadOn)
        {
            person.cur_dir = (heading + away * into).Normalized();
            return;
        }

        // Met more or less head-on, a walker steps aside along the side that it has met.
        float now = KV_CityTime.Game;
        if (touched != car || now - lastTouch > ForgetMs)
        {
            ChooseWay(touched, away, heading, now);
        }
        else if (now - wayChosenAt > GiveUpMs)
        {
            // Each stretch of the way round is judged afresh: one who got on at first and then stuck, say at a corner
            // between the car and a post, turns back as well.
            var onward = Vector3.Dot(person.body_pos - wayFrom, way) < Progress ? -way : way;
            (way, wayFrom, wayChosenAt) = (onward, person.body_pos, now);
        }

        lastTouch = now;
        var along = Vector3.Dot(way, EdgeMet(touched, away)) >= 0 ? EdgeMet(touched, away) : -EdgeMet(touched, away);
        person.body.Velocity = along * SidestepSpeed + Vector3.UnitY * person.body.Velocity.Y;
        if (into > MathF.Cos(TurnTowards))
        {
            person.cur_dir = -away * MathF.Cos(TurnTowards) + along * MathF.Sin(TurnTowards);
        }
    }

    /// <summary>
    /// On along the car if the walker was going that way a little, else round the nearer corner. From the middle of a side
    /// it keeps to the right, so that two who meet there go round by different ends.
    /// </summary>
    void ChooseWay(KV_CarControl touched, Vector3 away, Vector3 heading, float now)
    {
        var edge = EdgeMet(touched, away);
        float onward = Vector3.Dot(heading, edge), offset = Vector3.Dot(person.body_pos - touched.body_pos, edge);
        bool isRight = Vector3.Dot(Vector3.Cross(Vector3.Up, heading), edge) > 0;
        bool isAlong = MathF.Abs(onward) > Onward ? onward > 0 : MathF.Abs(offset) > Centred ? offset > 0 : isRight;
        (car, way, wayFrom, wayChosenAt) = (touched, isAlong ? edge : -edge, person.body_pos, now);
    }

    /// <summary>The direction along the side of the car, or along its end, that the walker has met.</summary>
    static Vector3 EdgeMet(KV_CarControl car, Vector3 away)
    {
        var right = (car.Transform.Right with { Y = 0 }).Normalized();
        var forward = (car.Transform.Forward with { Y = 0 }).Normalized();
        return MathF.Abs(Vector3.Dot(away, forward)) > MathF.Abs(Vector3.Dot(away, right)) ? right : forward;
    }

    bool IsWalking() => person.parent_control == null && person.input != null && person.input.ai.isHumanTraffic()
        && !person.isInputFromUser() && person.ragdoll.isNotUsed();
}
