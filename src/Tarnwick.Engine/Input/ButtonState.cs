namespace Tarnwick.Engine;

/// <summary>
/// One button as frames see it. Changes are queued, so that even the shortest press is seen by exactly one frame.
/// </summary>
struct ButtonState
{
    bool physicallyDown;
    int unseenChanges;

    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    public void Report(bool down)
    {
        if (down != physicallyDown)
            unseenChanges++;
        physicallyDown = down;
    }

    public void BeginFrame()
    {
        bool changes = unseenChanges > 0;
        if (changes)
        {
            unseenChanges--;
            IsHeld = !IsHeld;
        }
        WentDown = changes && IsHeld;
        WentUp = changes && !IsHeld;
    }
}
