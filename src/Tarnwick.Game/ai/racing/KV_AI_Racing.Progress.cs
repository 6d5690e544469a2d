/*
 * Measures how far a racer has come and decides when a lap or the race is done. UpComplite derives
 * progress from the block the car is on, raises the players' best, and asks PassesMarksAndLine
 * whether the lap counts; if so, CompliteLap moves the lap counter and progress is worked out
 * again. KV_AI_Racing calls it each frame after UpAutoResp, until is_finish is set.
 */
namespace Tarnwick.Game;

public sealed partial class KV_AI_Racing
{
    // Shares of the lap that must be passed, in turn, before the lap can count.
    const float FirstMark = 0.3f;
    const float SecondMark = 0.6f;

    // Metres.
    const float SprintFinishMargin = 5;
    const float StartZoneBegin = 1;
    const float StartZoneEnd = 30;

    /// <summary>Total progress, in metres.</summary>
    public float complite;

    public float complite_on_lap;
    public float last_complite;
    public int lap_complite;
    public bool is_complite_1_3;
    public bool is_complite_2_3;

    float LapsDoneDistance => trassa.all_dist * lap_complite;

    public void UpComplite()
    {
        var block = calc_move_to.block_on;
        if (block == null)
        {
            return;
        }

        bool isUser = input.current.isInputFromUser();
        // Route distance at the block's end minus what is left of the block: an end at 500 m with
        // 20 m to go gives 480. On the second lap of a 3000 m circuit the total is then 3480.
        complite_on_lap = block.wp_out.dist - block.DistToOut(input.current.body_pos.xz());
        complite = complite_on_lap + LapsDoneDistance;
        if (isUser && can_auto_resp && complite > KV_Race.complite_player)
        {
            KV_Race.complite_player_CurLap = complite_on_lap;
            KV_Race.complite_player = complite;
        }

        if (PassesMarksAndLine())
        {
            CompliteLap();
            // Progress must be recomputed with the new lap count. The call nests only once,
            // because both marks are now clear and one position cannot pass both.
            UpComplite();
        }

        if (!is_finish)
        {
            // Once set, the flag holds until the finish; before that, neither automatic respawning
            // nor the players' best progress is active.
            can_auto_resp |= complite is > StartZoneBegin and < StartZoneEnd;
            return;
        }

        if (isUser)
        {
            complite = LapsDoneDistance;
            KV_Race.complite_player = complite;
        }

        complite_on_lap = 0;
    }

    public void CompliteLap()
    {
        is_complite_1_3 = false;
        is_complite_2_3 = false;
        lap_complite++;
        var display = input.ui.race;
        if (lap_complite == trassa.lap_count)
        {
            if (display != null && KV_Race.me != null)
            {
                KV_Race.me.Finish(input, pos_index < KV_Race.WinningPlaces);
            }

            is_finish = true;
            can_auto_resp = false;
            finish_time = KV_CityTime.Game - KV_Race.time_start_race;
        }
        else if (display != null)
        {
            // Laps are shown from 1, so after one finished lap of three the display reads 2.
            display.SetLaps(lap_complite + 1, trassa.lap_count);
            KV_Race.isFinalLap = lap_complite + 1 == trassa.lap_count;
        }
    }

    bool PassesMarksAndLine()
    {
        float first = LapsDoneDistance + FirstMark * trassa.all_dist;
        float second = LapsDoneDistance + SecondMark * trassa.all_dist;
        // On a first lap of 1000 m the car must be seen between 300 and 600 m, and later beyond
        // 600 m. A jump from 100 to 700 sets neither mark, so a shortcut or reversing over the
        // line earns no lap.
        is_complite_1_3 |= first < complite && complite < second;
        is_complite_2_3 |= is_complite_1_3 && complite > second;

        // On a circuit the progress falls back to the lap's beginning as the car crosses the line.
        return is_complite_2_3 && (trassa.isSprint() ? complite >= trassa.all_dist - SprintFinishMargin : complite < first);
    }
}
