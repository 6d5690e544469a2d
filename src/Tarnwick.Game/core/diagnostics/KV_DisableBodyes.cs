/*
 * Measures the time from the first physics step of a frame to the frame callback, and draws it
 * above a button that Toggle answers. The lists filled when switching off are used again when
 * switching on, so only what this component disabled is restored.
 */
namespace Tarnwick.Game;

/// <summary>A button that switches all far colliders off and on again, to see what they cost.</summary>
public sealed class KV_DisableBodyes : Component
{
    const float FarMetres = 200;
    const float LongestStepMs = 30;

    /// <summary>In pixels from the screen's top-left corner.</summary>
    static readonly Rect Button = new(120, 10, 200, 40);

    public bool isDisabled;
    public List<Collider> disabled = [];
    public List<Body> disablePh = [];
    public float time;

    /// <summary>The last physics step's duration in ms.</summary>
    public float printTime;
    public int count;

    protected override void OnStep()
    {
        // Several steps may run before one frame; only the first sets the start, because OnFrame
        // puts it back to 0.
        if (time < 1)
            time = KV_CityTime.Ms;
    }

    protected override void OnFrame()
    {
        // Without a step the start is still 0 and the difference is the whole clock reading, which
        // the limit rejects, so the last value stays on show.
        if (KV_CityTime.Ms - time < LongestStepMs)
            printTime = KV_CityTime.Ms - time;
        time = 0;
        // The mouse's Y counts from the bottom and the button's from the top, hence the flip.
        if (Input.WentDown(Key.Mouse0) && Button.Contains(Input.MousePosition with { Y = Screen.Height - Input.MousePosition.Y }))
            Toggle();
    }

    protected override void OnOverlay()
    {
        DebugOverlay.Label(Button.X, 80, "time " + printTime, Color.White);
        DebugOverlay.Label(Button.X, Button.Y + 12, isDisabled ? "Enable " + count : "Disable", Color.Green);
    }

    void Toggle()
    {
        isDisabled = !isDisabled;
        if (isDisabled)
        {
            disabled = Scene.FindAll<Collider>()
                .FindAll(collider => collider.Enabled && KV_Game_Camera.GetMinDist(collider.Transform.Position) > FarMetres);
            // Bodies that were kinematic already are left out, or switching on would make them
            // dynamic.
            disablePh = [.. disabled.Select(collider => collider.Get<Body>()).Where(body => body is { IsKinematic: false })];
            count = disabled.Count;
        }
        foreach (var collider in disabled.Where(collider => collider != null))
            collider.Enabled = !isDisabled;
        foreach (var body in disablePh.Where(body => body != null))
            (body.IsKinematic, body.DetectCollisions) = (isDisabled, !isDisabled);
    }
}
