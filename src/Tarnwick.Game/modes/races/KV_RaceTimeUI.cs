/*
 * Splits the seconds passed to SetTime into two texts and, on each frame, passes the canvas to
 * KV_Game_VR.
 */
namespace Tarnwick.Game;

/// <summary>The clock of a time race: whole seconds large, the tenth small.</summary>
public sealed class KV_RaceTimeUI : Component
{
    static readonly string[] Tenths = [".0", ".1", ".2", ".3", ".4", ".5", ".6", ".7", ".8", ".9"];

    public KV_InputControl input;
    public UiText time;
    public UiText time_ms;
    public Canvas canvas;

    /// <summary>
    /// SetTime never yields negative seconds, so -1 makes the first call write the text.
    /// </summary>
    int shownSeconds = -1;

    public void SetTime(float setTime)
    {
        // 12.38 becomes 123 tenths, then 12 and ".3"; a negative time shows as 0.0.
        var (seconds, tenth) = Math.DivRem((int)(MathF.Max(0, setTime) * 10), 10);
        time_ms.Text = Tenths[tenth];
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            time.Text = seconds.ToString();
        }
    }

    protected override void OnCreate()
    {
        canvas = GetInChildren<Canvas>();
        KV_Game_VR.ApplyNoZTestMat(Transform);
    }

    protected override void OnFrame() => KV_Game_VR.UpToVr(canvas, false);
}
