/*
 * Converts the free distance ahead into throttle, brake and hand brake values, which KV_AI_Racing
 * copies to a rival's input. UpdateIt counts its own calls and runs two jobs at different rates:
 * FindWantedSpeed followed by SetPedals, and the less frequent hold-back, whose factor waits in
 * wait_car_by_dist until the next wanted speed uses it. SetPedals reads the speeds that
 * FindWantedSpeed has just stored, so their order must stay.
 */
namespace Tarnwick.Game;

/// <summary>Turns a racer's free distance into pedals, and holds back a rival that is far ahead of the players.</summary>
public sealed class KV_AI_Car_CalcSpeed : Component
{
    const int PedalsEveryCalls = 6;
    const int HoldBackEveryCalls = 21;
    const float FirstBrakePauseMs = 300;

    // Metres.
    const float MaxDistanceDrop = 3;
    const float HoldBackRamp = 300;

    public static bool isDrawItWarning;

    public float up;
    public float val_break;
    public bool is_hand_break;
    public KV_AI_Car_CalcMoveTo move_to;
    public KV_InputControl input;

    /// <summary>Wanted m/s per metre of free distance.</summary>
    public float speed_mul = 0.65f;

    public bool need_player_wait = true;

    /// <summary>The hold-back: a factor on the wanted speed.</summary>
    public float wait_car_by_dist = 1;

    public float min_val_wait = 0.2f;
    public float cur_speed;
    public float need_speed;
    public float last_dist;

    /// <summary>Game time in ms of the first braking.</summary>
    public float time_to_break;

    /// <summary>
    /// Starting at 2 puts the first pedal update on the fourth counted call, while the counter
    /// below starts past its limit and fires on the first.
    /// </summary>
    public int count_waite_logik = 2;
    public int count_waite_fake_speed = 30;

    public void UpdateIt()
    {
        var racer = input.ai.GetAiRacing();
        if (racer == null || input.current == null)
        {
            return;
        }

        if (++count_waite_logik >= PedalsEveryCalls)
        {
            count_waite_logik = 0;
            FindWantedSpeed();
            SetPedals();
        }

        if (++count_waite_fake_speed >= HoldBackEveryCalls)
        {
            count_waite_fake_speed = 0;
            wait_car_by_dist = GetValueWaitCarByDist(racer);
            CaclFakeSpeed(racer);
        }
    }

    public float GetValueWaitCarByDist(KV_AI_Racing racer)
    {
        if (!isDrawItWarning)
        {
            isDrawItWarning = true;
            Log.Warning("imp it - GetValueWaitCarByDist");
        }

        float reach = 80 + 3 * racer.bot_level;
        foreach (var other in KV_Control.controls)
        {
            if (other.isInputFromUser() && Vector3.Distance(other.body_pos, input.current.body_pos) < reach)
            {
                return 1;
            }
        }

        // With bot_level 1 the reach is 83 m. A rival at 1000 m with the best player at 767 m
        // leads by 150 m beyond it, half the ramp, which gives a factor of 0.6; a negative lead
        // clamps to 1.
        float lead = racer.complite - (KV_Race.complite_player + reach);
        return float.Lerp(1, min_val_wait, Math.Clamp(lead / HoldBackRamp, 0, 1));
    }

    public void CaclFakeSpeed(KV_AI_Racing racer) =>
        racer.is_real_far = racer.can_auto_resp && KV_Race.complite_player > racer.complite + 40 - 3.5f * racer.bot_level;

    protected override void OnCreate()
    {
        input = Get<KV_InputControl>();
        move_to = Get<KV_AI_Car_CalcMoveTo>();
    }

    protected override void OnRemove() => KV_AI.Dismiss(ref move_to);

    protected override void OnFrame() => UpdateIt();

    void FindWantedSpeed()
    {
        cur_speed = input.current.body_linear.Z;
        // Free distance may grow at once but shrinks by at most 3 m per update: from 50, a reading
        // of 20 gives 47. This keeps one short reading from causing a full stop.
        last_dist = MathF.Max(move_to.dist_to_max_speed, last_dist - MaxDistanceDrop);
        need_speed = last_dist * speed_mul * (need_player_wait ? wait_car_by_dist : 1) * move_to.car_detect.to_up;
    }

    void SetPedals()
    {
        up = Math.Clamp(need_speed - cur_speed, 0, 1);
        // Any excess speed brakes with at least 0.4; 7 m/s too fast gives 0.7, and 10 or more
        // gives 1.
        val_break = cur_speed > need_speed ? Math.Clamp(0.1f * (cur_speed - need_speed), 0.4f, 1) : 0;
        is_hand_break = move_to.car_detect.to_up < 0.05f || need_speed is > 0 and < 0.015f;
        if (is_hand_break)
        {
            up = 0;
            // Under the hand brake the foot brake stays only from 0.6 up, which means at least 6
            // m/s too fast.
            val_break = val_break >= 0.6f ? val_break : 0;
        }

        if (val_break <= 0)
        {
            return;
        }

        // Zero means the car has not braked yet. The moment is stored once, so only braking that
        // follows within 300 ms of it is cancelled.
        if (time_to_break == 0)
        {
            time_to_break = KV_CityTime.Game;
        }
        else if (KV_CityTime.Game - time_to_break < FirstBrakePauseMs)
        {
            val_break = 0;
        }
    }
}
