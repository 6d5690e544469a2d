/*
 * Runs one time race from its start line to its payout. Init links and hides the checkpoints,
 * places the car and blocks input until the end of the start animation calls FinishAnim, which
 * starts the clock. From then on OnFrame counts the budget down while TakePoint extends it, and
 * either of them can call Finish. Finish disables the component, and OnRemove reads that disabled
 * state as the sign that there is a result to pay out or a restart to offer.
 */
namespace Tarnwick.Game;

/// <summary>The running time race: checkpoints against a clock that each of them winds up; the time left is paid out.</summary>
public sealed class KV_RaceTime : Component
{
    const float AdvertDelaySeconds = 3;
    const float GroundSearchDepth = 2;
    const int PayPerTenth = 100;

    public static KV_RaceTime me;

    /// <summary>The checkpoints in driving order.</summary>
    public KV_RaceDirection[] points;

    public KV_RaceTimeUI ui;
    public KV_InputControl input;
    public int curPoint;

    /// <summary>Game time in ms at which the clock started; 0 before.</summary>
    public float timeStart;

    /// <summary>The time budget, in seconds.</summary>
    public float timeHave = 60;

    /// <summary>The seconds left.</summary>
    public float timeElapse;

    public KV_EventRaceTime eventTr;

    public Vector3 curPointPos =>
        points.Length > 0 && points[Math.Min(curPoint, points.Length - 1)] is { } point ? point.Transform.Position : default;

    /// <summary>
    /// A checkpoint 100 m away is worth 41 s on Easy, 25 s on Hard and 30 s otherwise.
    /// </summary>
    static float SecondsPerMetre => KV_Settings.hardLevel switch
    {
        KV_Settings.HardLevel.Easy => 0.41f,
        KV_Settings.HardLevel.Hard => 0.25f,
        _ => 0.3f,
    };

    public void Init(KV_EventRaceTime eventRaceTime, KV_InputControl setInput)
    {
        eventTr = eventRaceTime;
        me = this;
        input = setInput;
        ui = KV_RaceSettings.me.raceTimeUI.Copy(input.rectUI.Transform);
        ui.input = input;
        ui.Owner.SetActive(false);

        FindPointsIfNone();
        if (points.Length > 0)
        {
            Log.Info($"points array length: {points.Length}");
        }
        else
        {
            Log.Error("points array is EMPTY.");
        }

        // Ascending order matters: the last checkpoint copies the rotation that the pass before it
        // has just set.
        for (int i = 0; i < points.Length; i++)
        {
            LinkPoint(i);
        }

        if (input.current is KV_CarControl car)
        {
            var start = GetInChildren<KV_StartPos>().Transform;
            car.Align(start.Position, start.Rotation, GroundSearchDepth);
        }

        // LinkPoint has switched the checkpoints off, so the first must be shown after the loop;
        // each one taken then shows its successor.
        if (points.Length > 0 && points[0] != null)
        {
            points[0].Owner.SetActive(true);
        }

        input.isInputBlocked = true;
        KV_MusicPlayer.CheckNeedMusic();
        KV_Weather.RandomIfNeed();
    }

    /// <summary>The end of the start animation (no input) starts the clock; that of the finish animation ends the race.</summary>
    public void FinishAnim(KV_InputControl inputFrom)
    {
        if (inputFrom != null)
        {
            Owner.Remove();
            return;
        }

        input.isInputBlocked = false;
        timeStart = KV_CityTime.Game;
        ui.Owner.SetActive(true);
    }

    public void TakePoint(KV_RaceDirection dir)
    {
        // With five checkpoints curPoint runs from 0 to 4, and the one taken at 4 ends the race
        // without adding time.
        if (curPoint + 1 >= points.Length)
        {
            Finish();
            return;
        }

        // Advancing first makes curPointPos the next target; 200 m in a straight line from the car
        // adds 60 s at 0.3 s per metre.
        curPoint++;
        timeHave += Vector3.Distance(input.current.body_pos, curPointPos) * SecondsPerMetre;
    }

    public void Finish()
    {
        // A car that runs out of time may still roll through the last checkpoint.
        if (!Enabled)
        {
            return;
        }

        CallAfter(AdvertDelaySeconds, ShowRaceOverEvent);
        Enabled = false;
        ui.Owner.SetActive(false);
        KV_RaceSettings.me.FinishAnim(timeElapse > 0, input, FinishAnim);
        eventTr.CompliteEvent(timeElapse > 0);
    }

    public void ShowRaceOverEvent() => KV_RaceSettings.me.ShowRaceOverEvent();

    /// <summary>The answer to the question that a lost race asks.</summary>
    public void ReStart(KV_AskBoxUI menu)
    {
        // The question outlives this race, so a non-null me or KV_Race.me at the time of the
        // answer means that another race has begun meanwhile.
        if (menu.isYes && me == null && KV_Race.me == null && IsPlayerInCar)
        {
            eventTr.StartEventFor(input);
        }

        Forget();
    }

    bool IsPlayerInCar => input != null && input.current is KV_CarControl;

    protected override void OnStart()
    {
        FindPointsIfNone();
        if (points.Length == 0)
        {
            Log.Error("No RaceDirection points found in the scene!");
        }
    }

    protected override void OnFrame()
    {
        if (timeStart <= 1)
        {
            return;
        }

        // Game time is in ms: a 60 s budget, 15,000 ms after the start, leaves 45 s.
        timeElapse = timeHave - (KV_CityTime.Game - timeStart) / 1000;
        if (timeElapse < 0)
        {
            Finish();
        }
        else
        {
            ui.SetTime(timeElapse);
        }
    }

    protected override void OnRemove()
    {
        // A newer race may already have replaced me, and its reference must survive this removal.
        if (ReferenceEquals(me, this))
        {
            me = null;
        }

        if (ui != null)
        {
            ui.Owner.Remove();
        }

        if (eventTr != null)
        {
            eventTr.PutCourseAway();
        }

        KV_MusicPlayer.CheckNeedMusic();

        // A race that is removed unfinished, with its scene, has no result.
        if (Enabled)
        {
            return;
        }

        if (timeElapse > 0)
        {
            // Tenths are cut, not rounded: 12.38 s gives 123 tenths and pays 12,300.
            KV_Money.Add((int)(timeElapse * 10) * PayPerTenth, $"Win time race {Name}");
            Forget();
        }
        else if (IsPlayerInCar)
        {
            // The input and the event are kept here because ReStart needs them; it forgets them
            // after the answer.
            KV_AskBoxUI.Show(input, "Restart", ReStart);
        }
    }

    void FindPointsIfNone()
    {
        if (points == null || points.Length == 0)
        {
            points = [.. Scene.FindAll<KV_RaceDirection>()];
        }
    }

    /// <summary>
    /// Of three checkpoints the first faces the second, the second faces the third, and the third
    /// copies the second's rotation; a lone one has nothing to copy.
    /// </summary>
    void LinkPoint(int i)
    {
        var point = points[i];
        if (point == null)
        {
            Log.Error($"points[{i}] is null");
            return;
        }

        point.takeCallBack = TakePoint;
        if (i + 1 < points.Length && points[i + 1] == null)
        {
            Log.Error($"points[{i + 1}] is null");
        }
        else if (i + 1 < points.Length)
        {
            point.SetNext(points[i + 1]);
        }
        else if (i > 0 && points[i - 1] != null)
        {
            point.Transform.Rotation = points[i - 1].Transform.Rotation;
        }
        else
        {
            Log.Error($"Cannot set rotation from points[{i - 1}]");
        }

        point.Owner.SetActive(false);
    }

    void Forget()
    {
        input = null;
        eventTr = null;
    }
}
