namespace Tarnwick.Game;

/// <summary>One racer's driver: tracks progress and laps for everyone, and works the pedals for a rival.</summary>
public sealed partial class KV_AI_Racing : Component
{
    const float MinProgressPerFrame = 1 / 720f;
    const float StuckMs = 1500;
    const float LostMs = 3000;
    const float OffRouteGraceSeconds = 5;

    public KV_InputControl input;
    public KV_AI_Car_CalcMoveTo calc_move_to;
    public KV_AI_Car_CalcSpeed calc_speed;
    public KV_AI_Trassa trassa;
    public bool is_finish;

    /// <summary>Place in the race, from 0.</summary>
    public int pos_index;

    /// <summary>Game ms from the start of the race to this racer's finish.</summary>
    public float finish_time;

    /// <summary>Game time in ms at which the car stopped making progress; 0 while it moves.</summary>
    public float not_move_time;

    /// <summary>The racer has left the grid and crossed the start.</summary>
    public bool can_auto_resp;

    public float bot_level = 1;

    /// <summary>The best player is far ahead of this racer.</summary>
    public bool is_real_far;

    public bool is_bot_collision_with_some_car;

    /// <summary>Race order: finished racers first, by time; then the others, by progress.</summary>
    public int SortForRace(KV_AI_Racing other) =>
        is_finish != other.is_finish ? other.is_finish.CompareTo(is_finish)
        : is_finish ? finish_time.CompareTo(other.finish_time)
        : other.complite.CompareTo(complite);

    public void CurrentChanged()
    {
    }

    public void UpLongDistToPlayer()
    {
    }

    public void UpCarInCar()
    {
    }

    public void Destroy() => throw new NotImplementedException();

    /// <summary>Puts a rival that is stuck or lost back on the route.</summary>
    public void UpAutoResp()
    {
        if (!can_auto_resp || !input.current.isInputFromAI() || input.current is not KV_CarControl car)
        {
            return;
        }

        float now = KV_CityTime.Game;
        bool moved = MathF.Abs(last_complite - complite) >= MinProgressPerFrame;
        last_complite = complite;
        if (moved)
        {
            not_move_time = 0;
        }
        else if (not_move_time == 0)
        {
            not_move_time = now;
        }
        else if (now - not_move_time > StuckMs)
        {
            not_move_time = 0;
            car.Resp();
        }

        if (calc_move_to.out_block_time > 0 && now - calc_move_to.out_block_time > LostMs)
        {
            calc_move_to.out_block_time = 0;
            not_move_time = 0;
            car.Resp();
        }
    }

    /// <summary>Tells a player's race display how long the car has been off the route.</summary>
    public void CheckOutOfRace()
    {
        if (input.ui.race == null)
        {
            return;
        }

        float secondsOut = (KV_CityTime.Game - calc_move_to.out_block_time) / 1000;
        if (calc_move_to.out_block_time <= 0)
        {
            input.ui.race.outOfRaceTime = 0;
        }
        else if (secondsOut > OffRouteGraceSeconds)
        {
            input.ui.race.outOfRaceTime = (int)(secondsOut - OffRouteGraceSeconds);
        }
    }

    protected override void OnCreate()
    {
        input = Get<KV_InputControl>();
        calc_move_to = Owner.Add<KV_AI_Car_CalcMoveTo>();
        calc_speed = Owner.Add<KV_AI_Car_CalcSpeed>();
    }

    protected override void OnRemove()
    {
        KV_AI.Dismiss(ref calc_move_to);
        KV_AI.Dismiss(ref calc_speed);
    }

    protected override void OnFrame()
    {
        if (trassa == null && KV_Race.me != null)
        {
            trassa = KV_Race.me.trasses.FindLast(static route => route.type == KV_AI_Trassa.Type.Race);
        }

        if (is_finish || input.current == null || KV_Race.me == null)
        {
            return;
        }

        calc_move_to.UpdateIt();
        calc_speed.UpdateIt();
        bool isRival = input.current.isInputFromAI();
        if (isRival)
        {
            WritePedals();
        }
        else
        {
            CheckOutOfRace();
        }

        UpAutoResp();
        UpComplite();
        if (is_finish)
        {
            complite = trassa.all_dist * trassa.lap_count;
        }

        if (isRival)
        {
            is_bot_collision_with_some_car = TouchesAnother(input.current);
        }
    }

    protected override void OnStep()
    {
        if (input.current != null)
        {
            bool isRival = input.current.isInputFromAI();
            input.current.SetMoveToPoint(isRival, isRival ? calc_move_to.move_to.xYz(0) : Vector3.Zero, 0);
        }
    }

    void WritePedals()
    {
        input.SetValExternal(KV_InputControl.But.Car_Gaz, calc_speed.up);
        input.SetValExternal(KV_InputControl.But.Car_Tormoz, calc_speed.val_break);
        input.SetValExternal(KV_InputControl.But.Human_Up, calc_speed.up);
        input.SetValExternal(KV_InputControl.But.Human_Down, calc_speed.val_break);
        input.SetValExternal(KV_InputControl.But.Human_Left, calc_move_to.car_detect.GetToLeft());
        input.SetValExternal(KV_InputControl.But.Car_HandBreak, calc_speed.is_hand_break ? 1 : 0);
    }

    static bool TouchesAnother(KV_Control own)
    {
        // Footprints are 5.5 m across the corners, so those farther apart need no edge tests.
        const float Reach = 6;

        foreach (var other in KV_Control.controls)
        {
            if (other != own && Vector2.DistanceSquared(own.body_pos.xz(), other.body_pos.xz()) < Reach * Reach
                && other.Owner.ActiveInScene && own.bbox.Intersection(other.bbox))
            {
                return true;
            }
        }

        return false;
    }
}
