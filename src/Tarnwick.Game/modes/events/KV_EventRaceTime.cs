namespace Tarnwick.Game;

/// <summary>An event that starts the time race of its own name, once the sub-scene with the checkpoints has loaded.</summary>
public sealed class KV_EventRaceTime : KV_EventsList.Event
{
    public const string MissionScene = "Mission";

    // A marker that has just been shown again needs a few steps to notice a car inside it.
    const int AbsentAfterSteps = 5;

    /// <summary>The race that is being started; none once its clock runs.</summary>
    public KV_RaceTime usedRaceTime;

    /// <summary>The player who started this event last and has not left its marker since.</summary>
    public KV_InputControl input;

    KV_RaceDirection[] lastPoints = [];
    bool isStarting;
    int stepsAbsent;

    public override void SetVisible(bool isVisible) => ShowMarker(isVisible);

    public void StartEventFor(KV_InputControl input)
    {
        if (isStarting)
        {
            return;
        }

        isStarting = true;
        this.input = input;
        KV_RaceSettings.me.PlayStart(StartLoad, FinishAnim);
    }

    public void StartLoad()
    {
        var template = KV_EventNames.GetByNameTimeRace(Name);
        if (template == null || usedRaceTime != null)
        {
            return;
        }

        usedRaceTime = template.Copy();
        usedRaceTime.Name = $"USED {usedRaceTime.Name}";
        usedRaceTime.points = lastPoints = GatherCheckpoints();
        usedRaceTime.Owner.SetActive(true);
        usedRaceTime.Init(this, input);
    }

    public void FinishAnim(KV_InputControl input)
    {
        if (usedRaceTime != null)
        {
            usedRaceTime.FinishAnim(input);
        }

        usedRaceTime = null;
        isStarting = false;
    }

    /// <summary>Switches off what is left of the last run's checkpoints.</summary>
    public void PutCourseAway() => ShowCourse(false);

    protected override void OnStep()
    {
        if (isStarting || KV_RaceTime.me != null)
        {
            stepsAbsent = 0;
        }
        else if (input != null && ++stepsAbsent > AbsentAfterSteps)
        {
            input = null;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (KV_RaceTime.me != null)
        {
            return;
        }

        if (input != null && other.Get<KV_Control>() is { } control && control.input == input)
        {
            stepsAbsent = 0;
        }

        var driver = StandingDriver(other);
        if (driver != null && driver != input && KV_Scenes.needLoad(MissionScene))
        {
            StartEventFor(driver);
        }
    }

    KV_RaceDirection[] GatherCheckpoints()
    {
        // The last run switched its checkpoints off, and a restart needs all of them again.
        ShowCourse(true);
        return [.. Scene.FindAll<KV_RaceDirection>().OrderBy(point => point.Name, StringComparer.Ordinal)];
    }

    void ShowCourse(bool shown)
    {
        if (KV_RaceCourse.Of(this) is { } course)
        {
            course.Owner.SetActive(shown);
        }

        foreach (var point in lastPoints)
        {
            if (point != null)
            {
                point.Owner.SetActive(shown);
            }
        }
    }
}
