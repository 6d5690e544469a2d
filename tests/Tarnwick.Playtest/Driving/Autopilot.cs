namespace Tarnwick.Playtest;

/// <summary>
/// Drives player 1's car along a line with the keys W, A, S, D and Space, slowing for bends and backing out when stuck.
/// </summary>
sealed class Autopilot : IDisposable
{
    const float StuckAfterSeconds = 2;
    const float PatienceSeconds = 8;
    const float BackOutSeconds = 1.6f;
    const float LongestBackOutSeconds = 4;
    const float GainWithinSeconds = 3; // for a metre along the line, or it backs out
    const float GainWithinMetres = 25; // of driving, for a quarter of them along the line
    const float ArrivedWithin = 2.5f; // m
    const float MarkerReach = 6.5f; // m from a race's marker within which a car that stands starts the race
    const float HoldBeforeMarker = 3; // m short of it, where a driver who is not racing waits behind slow cars
    const float ClearOfMarker = 12; // m beyond a marker's reach that the car in front must be, before it is followed in
    const float PassingOffset = 3; // m beside the line, away from a car that stands in the way
    const float OvertakeWithinMetres = 12; // ahead, and more by speed, for a racer to pull out round a slower car
    const float OvertakeFasterBy = 2; // m/s
    const float OvertakeBelow = 6; // m/s: a car in the way that crawls, stands or brakes hard; one that moves is raced
    const float OvertakeBesideLine = 3.2f; // m: near enough to the line to be touched, with a car's width to each side
    const float OvertakeGatherSpeed = 4; // m/s over its own, that a racer stuck behind a car means to pick up
    const float KeepPassingWithin = 15; // m ahead, while it is no longer slower
    const float HardCrashSpeed = 12; // m/s faster than a car it would meet, at which a racer steers or brakes to keep clear
    const float RacingHorizon = 2.5f; // s ahead within which a racer keeps clear of what it would run into
    const float ShiftSeconds = 0.9f; // for a racer to move across to another side of the line
    const float CarLength = 4.8f; // m between the middles of two cars, nose to tail, as they touch
    const float CarsWide = 2.3f; // m between the middles of two cars side by side, with a little room between them
    const float PersonWide = 1.4f; // m between the middles of a car and a walker beside it
    const float NudgeSpeed = 5; // m/s faster than a car ahead, at which a racer may touch it
    const float BrakeShortBy = 3; // m short of a car that it cannot go round, where a racer means to be down to its speed
    const float OncomingSpeed = 1; // m/s towards the racer, from which a car is taken to come the other way
    const float AcrossSeconds = 1.5f; // for which others are taken to keep moving across the line as they do
    const float RoadHalfWidth = 8; // m to each side of the line, beyond which nothing stands in the way
    const float StandsWithin = 12; // m of a car being passed, for a standing car to be passed with it, as one obstacle
    const float SharpBend = 1 / 25f; // radians a metre, as at a junction, where a car on the inside turns across the outside
    const float BendWithinSeconds = 2; // ahead, and some metres more, in which a racer keeps off the outside of a sharp bend
    const float MovesAbove = 1; // m/s: a car that turns into a bend, rather than one that stands in it
    const float InsideWithin = 2 * CarLength; // m ahead, within which a racer follows a car on the inside into a sharp bend
    const float BeyondLock = 30; // degrees of wanted steering that the car cannot take going forward from where it is

    static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Space];

    readonly Playthrough game;
    readonly DrivingLine line;
    float standingSeconds;
    float backingSeconds;
    float backedSeconds = LongestBackOutSeconds;
    float sinceGainSeconds;
    float sinceGainMetres;
    float lastGainAt;

    // A car that has stood in the way for longer than the driver's patience, which it now drives round, as a player would.
    KV_Control? blocker;
    float blockedSeconds;
    KV_Control? passing;

    // Cars that stand beside or beyond the one being passed, such as two that have run into each other or a queue behind
    // them: passed with it.
    readonly List<KV_Control> passingWith = [];

    // The car followed, if any.
    KV_Control? inFront;

    // A racer's side of the line, in metres to the right, while it keeps clear of a hard crash on the side it would take.
    float? dodging;

    // The side of the line on the outside of a sharp bend just ahead, which a racer keeps off while others are near; or 0.
    int outside;

    // Those in the racer's way this frame, kept from one frame to the next.
    readonly List<InTheWay> others = [];

    /// <summary>Takes the wheel until it is disposed. It joins the line at the point nearest to the car.</summary>
    /// <param name="isClosed">Go round and round, instead of stopping at the last point.</param>
    public Autopilot(Playthrough game, IEnumerable<Vector3> points, float kmh, bool isClosed = false)
    {
        this.game = game;
        Kmh = kmh;
        line = new DrivingLine(points, isClosed);
        Rejoin();
        game.EveryFrame += Drive;
    }

    /// <summary>The highest speed to drive at.</summary>
    public float Kmh { get; set; }

    /// <summary>How hard to take bends, in m/s². The cars begin to slide at about 11.</summary>
    public float Cornering { get; init; } = 7;

    /// <summary>How hard to slow for bends and at the end of the line, in m/s².</summary>
    public float Braking { get; init; } = 6;

    /// <summary>Whether to hang back behind cars and people in the way; a racer does not, but it pulls out round a car that
    /// stands or crawls ahead.</summary>
    public bool Yields { get; init; } = true;

    /// <summary>
    /// Races' markers on the way, which the driver does not mean to start: it waits short of one until the car it follows
    /// is well clear of it, so that it never crawls behind that car inside.
    /// </summary>
    public IReadOnlyList<Vector3> MarkersToPass { get; init; } = [];

    /// <summary>Metres along the line; on a closed one it counts on from lap to lap.</summary>
    public float Progress { get; private set; }

    public float Length => line.Length;

    /// <summary>The car stands at the end of an open line.</summary>
    public bool HasArrived => IsAtEnd && game.Car is { linM: < 0.5f };

    bool IsAtEnd => !line.IsClosed && Progress > line.Length - ArrivedWithin;

    /// <summary>Looks for the nearest point of the whole line again, after the car was put somewhere else.</summary>
    public void Rejoin()
    {
        Progress = lastGainAt = line.Nearest(game.User.current.Transform.Position, 0, line.Length);
        (sinceGainSeconds, sinceGainMetres) = (0, 0);
    }

    public void Dispose()
    {
        game.EveryFrame -= Drive;
        ReleaseKeys();
    }

    void ReleaseKeys()
    {
        foreach (var key in Keys)
            game.Set(key, false);
    }

    void Drive()
    {
        if (game.Car is not { } car || game.User.isInputBlocked || Time.Scale == 0)
        {
            standingSeconds = 0;
            ReleaseKeys();
            return;
        }

        float speed = car.body_linear.Z;
        Progress = line.Nearest(car.body_pos, Progress - 15, Progress + 30);
        if (passing != null && (!passing.Owner.ActiveInScene
            || line.Nearest(passing.body_pos, Progress - 10, Progress + 50) < Progress - 4))
            passing = NextToPass();
        float free = IsAtEnd ? 0 : SpeedForTheLine(speed);
        // A car being passed is kept to its side until the racer is by, even once it is no longer slower.
        if (!Yields)
        {
            passing = SlowerCarAhead(car, speed, free) ?? (passing != null
                && line.Nearest(passing.body_pos, Progress - 10, Progress + 50) < Progress + KeepPassingWithin ? passing : null);
            // Going round the outside of a car that turns into a sharp bend, the racer would be shut out of the turn and
            // carried straight on: it drops in behind until the bend is past. One that stands in the bend is still passed.
            outside = OutsideOfSharpBend(speed);
            if (passing != null && outside != 0 && MathF.Sign(PassingSide(Progress)) == outside
                && passing.body_linearW.Length() > MovesAbove)
                passing = null;
        }

        float behind = Yields ? SpeedBehindOthers(car) : MathF.Min(KeepClear(car, speed, free), BehindOnTheInside(car));
        float wanted = MathF.Min(free, behind);
        if (inFront is { } ahead && MarkerAhead(car, out var marker) is { } entry
            && Vector2.Distance(ahead.body_pos.xz(), marker.xz()) < MarkerReach + ClearOfMarker)
            wanted = MathF.Min(wanted, MathF.Sqrt(2 * Braking * MathF.Max(0, entry - Progress - HoldBeforeMarker)));
        float angle = SteeringAngle(car, speed, out bool isBehind);

        standingSeconds = MathF.Abs(speed) < 1 && free > 1 && backingSeconds <= 0 ? standingSeconds + Time.Step : 0;
        if (standingSeconds > (wanted < 1 ? PatienceSeconds : StuckAfterSeconds) || IsGettingNowhere(wanted, speed))
            (backingSeconds, backedSeconds, sinceGainSeconds, sinceGainMetres) = (BackOutSeconds, 0, 0, 0);

        bool mustPark = wanted <= 0.5f && speed < 4;
        backingSeconds -= Time.Step;
        backedSeconds += Time.Step;
        // Pressed against a wall past a turn, it backs out until the way on lies ahead again, and near enough to the nose to
        // be steered onto from where it stands.
        if (backingSeconds <= 0 && backedSeconds < LongestBackOutSeconds && (isBehind || MathF.Abs(angle) > BeyondLock))
            backingSeconds = Time.Step;
        if (backingSeconds > 0)
            Work(car, angle > 0 ? -40 : 40, gas: false, brake: true, handBrake: false);
        else
            Work(car, angle, gas: speed < wanted && wanted > 0.5f, brake: speed > wanted + 1, handBrake: mustPark);
    }

    /// <summary>Where along the line, in the next metres, it enters the reach of a marker the car is not yet in.</summary>
    float? MarkerAhead(KV_CarControl car, out Vector3 marker)
    {
        foreach (var each in MarkersToPass)
        {
            marker = each;
            if (Vector2.Distance(marker.xz(), car.body_pos.xz()) < MarkerReach)
                continue;

            for (float along = Progress; along < Progress + 30; along += 1)
            {
                if (Vector2.Distance(marker.xz(), line.At(along).xz()) < MarkerReach)
                    return along;
            }
        }

        marker = default;
        return null;
    }

    /// <summary>
    /// Whether the car has gained little along the line for a while, although it could: it may be scraping along a wall,
    /// or be locked to another car and swept past a turn, which the check for standing misses.
    /// </summary>
    bool IsGettingNowhere(float wanted, float speed)
    {
        float gain = Progress - lastGainAt;
        if (gain > MathF.Max(1, sinceGainMetres / 4) || wanted < 1 || backingSeconds > 0)
            (lastGainAt, sinceGainSeconds, sinceGainMetres, gain) = (Progress, 0, 0, 0);
        lastGainAt = MathF.Min(lastGainAt, Progress);
        sinceGainSeconds += Time.Step;
        sinceGainMetres += MathF.Abs(speed) * Time.Step;
        return sinceGainSeconds > GainWithinSeconds && (gain < 1 || sinceGainMetres > GainWithinMetres);
    }

    // A key only turns the wheels further, so it is held just while they are short of the wanted angle.
    void Work(KV_CarControl car, float angle, bool gas, bool brake, bool handBrake)
    {
        game.Set(Key.A, angle > 0.3f && car.ph_car.ang < angle);
        game.Set(Key.D, angle < -0.3f && car.ph_car.ang > angle);
        game.Set(Key.W, gas);
        game.Set(Key.S, brake);
        game.Set(Key.Space, handBrake);
    }

    /// <summary>Degrees to the left that bring the car onto an arc through a point some way ahead.</summary>
    float SteeringAngle(KV_CarControl car, float speed, out bool isBehind)
    {
        const float Wheelbase = 2.7f;
        float lookAhead = Progress + 4.5f + 0.45f * MathF.Abs(speed);
        var ahead = line.At(lookAhead) + AsidePassing(lookAhead);
        var target = car.Transform.InverseTransformPoint(ahead with { Y = car.body_pos.Y });
        isBehind = target.Z < 0;
        if (isBehind)
            return target.X < 0 ? 40 : -40;

        float curvature = -2 * target.X / (target.X * target.X + target.Z * target.Z + 0.01f);
        float missingYaw = curvature * speed + car.body_angularW.Y;
        return (MathF.Atan(Wheelbase * curvature) * 1.25f + 0.12f * missingYaw) * Maths.RadToDeg;
    }

    float SpeedForTheLine(float speed)
    {
        float wanted = Kmh / 3.6f;
        for (float ahead = 0; ahead < 10 + speed * speed / (2 * Braking); ahead += 3)
        {
            float inBend = Cornering / MathF.Max(line.CurvatureAt(Progress + ahead), 1e-4f);
            wanted = MathF.Min(wanted, MathF.Sqrt(inBend + 2 * Braking * MathF.Max(0, ahead - 4)));
        }

        // The brakes fade at a crawl, so the last metres are taken gently.
        float left = line.Length - Progress;
        return line.IsClosed ? wanted : MathF.Min(wanted, MathF.Min(MathF.Sqrt(Braking * left), 0.7f * left + 0.5f));
    }

    /// <summary>
    /// The side of the line, 1 for the right and -1 for the left, on the outside of the first sharp bend the racer will reach
    /// within a few seconds, or 0 if there is none.
    /// </summary>
    int OutsideOfSharpBend(float speed)
    {
        for (float ahead = 0; ahead < 10 + MathF.Max(0, speed) * BendWithinSeconds; ahead += 2)
        {
            float along = Progress + ahead;
            if (line.CurvatureAt(along) < SharpBend)
                continue;

            var after = (line.At(along + 6) - line.At(along)) with { Y = 0 };
            return Vector3.Dot(after, RightAt(along - 6)) > 0 ? -1 : 1;
        }

        return 0;
    }

    /// <summary>Where to steer beside the line at a point, to go round the car being passed or keep clear of a crash.</summary>
    Vector3 AsidePassing(float along) => RightAt(along) * (dodging ?? PassingSide(along));

    /// <summary>Metres to the right of the line at a point that go round the car being passed, if any.</summary>
    float PassingSide(float along)
    {
        if (passing == null)
            return 0;

        float side = Vector3.Dot(passing.body_pos - line.At(line.Nearest(passing.body_pos, Progress - 10, Progress + 50)),
            RightAt(along));
        return side > 0 ? -PassingOffset : PassingOffset;
    }

    Vector3 RightAt(float along)
    {
        var direction = (line.At(along + 0.5f) - line.At(along - 0.5f)) with { Y = 0 };
        return Vector3.Cross(Vector3.Up, direction.Normalized());
    }

    /// <summary>
    /// A car that stands or crawls on the line ahead, to be driven round at once, as a racing player would, rather than
    /// run into.
    /// </summary>
    KV_Control? SlowerCarAhead(KV_CarControl car, float speed, float free)
    {
        KV_Control? nearest = null;
        float nearestAlong = float.MaxValue;
        float reach = OvertakeWithinMetres + 1.5f * MathF.Max(0, speed);

        // Held up behind a car, it goes by the speed it would gather, or it would never pull out from behind one that stands.
        float mine = MathF.Max(speed, MathF.Min(free, speed + OvertakeGatherSpeed));
        foreach (var other in KV_Control.controls)
        {
            if (other == car || other.parent_control != null || !other.Owner.ActiveInScene
                || Vector3.Distance(other.body_pos, car.body_pos) > reach)
                continue;

            float along = line.Nearest(other.body_pos, Progress, Progress + reach);
            float theirs = Vector3.Dot(other.body_linearW, car.body_dir);
            bool closing = theirs < mine - OvertakeFasterBy && theirs < OvertakeBelow;
            if (along > Progress + 2 && along < nearestAlong && closing
                && Vector3.Distance(line.At(along), other.body_pos) < OvertakeBesideLine)
                (nearest, nearestAlong) = (other, along);
        }

        return nearest;
    }

    /// <summary>
    /// Keeps a racer out of a hard crash, as a racing player would: while the side it means to take would meet a car much
    /// slower than itself, or one coming the other way, where that car will be by the time the racer reaches it, it takes
    /// the side that stays clear longest, and brakes if it cannot go round. It returns the speed at which it can still slow
    /// to that car's, or no limit.
    /// </summary>
    float KeepClear(KV_CarControl car, float speed, float free)
    {
        // Held up behind a car, it goes by the speed it would gather, or it would never pull out from behind one that stands.
        float mine = MathF.Max(speed, MathF.Min(free, speed + OvertakeGatherSpeed));
        var right = RightAt(Progress);
        float myAside = Vector3.Dot(car.body_pos - line.At(Progress), right);
        float reach = 10 + mine * RacingHorizon;

        others.Clear();
        foreach (var other in KV_Control.controls)
        {
            if (other == car || other.parent_control != null || !other.Owner.ActiveInScene
                || Vector3.Distance(other.body_pos, car.body_pos) > reach + CarLength)
                continue;

            float along = line.Nearest(other.body_pos, Progress - CarLength, Progress + reach);
            var theirRight = RightAt(along);
            float theirAside = Vector3.Dot(other.body_pos - line.At(along), theirRight);
            float across = Vector3.Dot(other.body_linearW, theirRight);
            // On the road, or coming onto it from a side street.
            float soon = theirAside + across * AcrossSeconds;
            bool inTheWay = MathF.Abs(theirAside) < RoadHalfWidth || MathF.Abs(soon) < RoadHalfWidth
                || MathF.Sign(soon) != MathF.Sign(theirAside);
            if (inTheWay && along > Progress - CarLength / 2)
                others.Add(new(along - Progress, theirAside, Vector3.Dot(other.body_linearW, Vector3.Cross(theirRight, Vector3.Up)),
                    across, other is KV_CarControl ? CarsWide : PersonWide));
        }

        // Once it keeps clear of a crash, it does so until it would only nudge the other car.
        var from = new Approach(mine, myAside, dodging == null ? HardCrashSpeed : NudgeSpeed + 1);

        float meant = PassingSide(Progress);
        if (FirstMeeting(meant, from).Other < 0)
        {
            dodging = null;
            return float.MaxValue;
        }

        float current = dodging ?? meant;
        if (outside != 0 && MathF.Sign(current) == outside)
            current = 0;
        var best = (Side: current, Meeting: FirstMeeting(current, from));
        ReadOnlySpan<float> sides = [meant, 0, -PassingOffset, PassingOffset];
        foreach (float side in sides)
        {
            if (outside != 0 && MathF.Sign(side) == outside)
                continue;

            var meeting = FirstMeeting(side, from);
            if (Rank(meeting) > Rank(best.Meeting) + 0.2f)
                best = (side, meeting);
        }

        dodging = best.Side;
        if (best.Meeting.Other < 0)
            return float.MaxValue;

        // One alongside already is not braked for: the racer moves away from it, and keeps its pace. Nor is a walker, who
        // does it no harm. A car ahead may be nudged, as racers do, but not run into hard.
        var (ahead, _, hers, _, wide) = others[best.Meeting.Other];
        return ahead < CarLength || wide < CarsWide ? float.MaxValue
            : MathF.Max(0, hers) + MathF.Max(NudgeSpeed, MathF.Sqrt(2 * Braking * MathF.Max(0, ahead - CarLength - BrakeShortBy)));
    }

    /// <summary>When, in seconds, a side first runs hard into one of the others, and that one; or the horizon and none.</summary>
    (float Seconds, int Other) FirstMeeting(float side, Approach from)
    {
        (float Seconds, int Other) first = (RacingHorizon, -1);
        for (int index = 0; index < others.Count; index++)
        {
            var (gap, theirAside, theirs, across, wide) = others[index];
            float closing = from.Speed - theirs;
            if (closing <= from.Hard)
                continue;

            var (start, end) = (MathF.Max(0, (gap - CarLength) / closing), MathF.Min(RacingHorizon, (gap + CarLength) / closing));
            if (start >= end || start >= first.Seconds)
                continue;

            // Alongside from one moment to the other: sideways apart at either end and in the middle, and not crossing
            // over, or they touch.
            float before = 0;
            for (int step = 0; step <= 2; step++)
            {
                float at = start + (end - start) * step / 2;
                // From where it is now, the racer is already moving across.
                float mineThen = from.Aside + (side - from.Aside) * Math.Clamp(at / ShiftSeconds, 0.25f, 1);
                float apart = mineThen - (theirAside + across * MathF.Min(at, AcrossSeconds));
                if (MathF.Abs(apart) < wide || apart * before < 0)
                {
                    if (at < first.Seconds)
                        first = (at, index);
                    break;
                }

                before = apart;
            }
        }

        return first;
    }

    /// <summary>
    /// The side it means to take is raced on while it meets nobody hard there. Else it takes a side that is clear; else it
    /// falls in behind a car that goes its way, on the side where it meets one last, and takes a side where it meets an
    /// oncoming car, which would stop nose to nose with it, only if there is nothing else.
    /// </summary>
    float Rank((float Seconds, int Other) meeting) => meeting.Other < 0 ? 2 * RacingHorizon
        : others[meeting.Other].Speed < -OncomingSpeed ? meeting.Seconds - RacingHorizon : meeting.Seconds;

    /// <summary>The racer's speed and place across the line, and how much faster than another car is a hard crash.</summary>
    readonly record struct Approach(float Speed, float Aside, float Hard);

    /// <summary>Another car or a walker in the racer's way: metres ahead along the line and to its right, m/s along it and
    /// across it, and the distance between middles at which the two touch side by side.</summary>
    readonly record struct InTheWay(float Ahead, float Aside, float Speed, float Across, float Wide);

    /// <summary>
    /// The speed at which a racer drops in behind a car that turns into the sharp bend ahead on its inside, or level with
    /// it, rather than be shut out of the turn beside it; or no limit.
    /// </summary>
    float BehindOnTheInside(KV_CarControl car)
    {
        if (outside == 0)
            return float.MaxValue;

        float wanted = float.MaxValue;
        float myAside = Vector3.Dot(car.body_pos - line.At(Progress), RightAt(Progress));
        foreach (var other in KV_Control.controls)
        {
            if (other == car || other is not KV_CarControl || other.parent_control != null || !other.Owner.ActiveInScene
                || other.body_linearW.Length() < MovesAbove || Vector3.Distance(other.body_pos, car.body_pos) > InsideWithin)
                continue;

            float along = line.Nearest(other.body_pos, Progress, Progress + InsideWithin);
            float inward = (myAside - Vector3.Dot(other.body_pos - line.At(along), RightAt(along))) * outside;
            if (along > Progress + 1 && inward > 0.5f && inward < 2 * CarsWide)
                wanted = MathF.Min(wanted, MathF.Max(0, Vector3.Dot(other.body_linearW, car.body_dir)
                    + 0.7f * (along - Progress - CarLength)));
        }

        return wanted;
    }

    float SpeedBehindOthers(KV_CarControl car)
    {
        float wanted = float.MaxValue;
        KV_Control? nearest = null;
        foreach (var other in KV_Control.controls)
        {
            bool standsWithPassed = passingWith.Contains(other) && other.body_linearW.Length() < 0.5f;
            if (other == car || other == passing || standsWithPassed || other.parent_control != null
                || !other.Owner.ActiveInScene || Vector3.Distance(other.body_pos, car.body_pos) > 50)
                continue;

            float along = line.Nearest(other.body_pos, Progress, Progress + 50);
            float following = Vector3.Dot(other.body_linearW, car.body_dir) + 0.7f * (along - Progress - 9);
            if (along > Progress + 2 && Vector3.Distance(line.At(along), other.body_pos) < 2 && MathF.Max(0, following) < wanted)
                (wanted, nearest) = (MathF.Max(0, following), other);
        }

        inFront = nearest;

        // Only a car that stands still counts as one to go round; one that moves is followed.
        bool stands = nearest != null && nearest.body_linearW.Length() < 0.5f;
        blockedSeconds = stands && nearest == blocker ? blockedSeconds + Time.Step : 0;
        blocker = stands ? nearest : null;
        if (blockedSeconds > PatienceSeconds)
        {
            (passing, blocker, blockedSeconds) = (nearest, null, 0);
            // A queue that stands behind a car that cannot go on is passed as a whole: each car that stands within a few
            // metres of one already counted joins it.
            passingWith.Clear();
            for (int counted = -1; counted < passingWith.Count; counted++)
            {
                var last = counted < 0 ? nearest! : passingWith[counted];
                passingWith.AddRange(KV_Control.controls.Where(other => other is KV_CarControl && other != nearest
                    && other != car && other.parent_control == null && other.Owner.ActiveInScene
                    && other.body_linearW.Length() < 0.5f && Vector3.Distance(other.body_pos, last.body_pos) < StandsWithin
                    && !passingWith.Contains(other)));
            }
        }

        return wanted;
    }

    /// <summary>Once a car is passed, the nearest that stood with it and is still ahead, or none.</summary>
    KV_Control? NextToPass()
    {
        passingWith.RemoveAll(other => !other.Owner.ActiveInScene
            || line.Nearest(other.body_pos, Progress - 10, Progress + 50) < Progress - 4);
        var next = passingWith.MinBy(other => line.Nearest(other.body_pos, Progress - 10, Progress + 50));
        passingWith.Remove(next!);
        return next;
    }
}
