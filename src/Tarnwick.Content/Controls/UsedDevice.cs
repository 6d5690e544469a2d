namespace Tarnwick.Content;

/// <summary>Which device the player used last: the hints name its controls.</summary>
public sealed class UsedDevice : Component
{
    public enum Kind { Keys, Pad, Touch }

    /// <summary>Less than this, in the mouse's axis units, is a hand resting on the mouse.</summary>
    const float MouseNudge = 0.3f;

    static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    public static Kind Current { get; private set; } = FirstGuess;

    static Kind FirstGuess => KV_Platform.isMobile() ? Kind.Touch : Kind.Keys;

    /// <summary>
    /// The device of the player whose view holds the element: in split screen a player reads either the keyboard or a pad.
    /// </summary>
    public static Kind In(SceneElement element)
    {
        for (var above = element.Transform; above != null; above = above.Parent)
        {
            foreach (var input in KV_InputControl.inputs)
            {
                if (input.splitItem?.img is { } view && view.Transform == above)
                    return input switch
                    {
                        { isInputKeyBoard: false, isJoyInput: true } => Kind.Pad,
                        { isInputKeyBoard: true, isJoyInput: false } when Current == Kind.Pad => Kind.Keys,
                        _ => Current,
                    };
            }
        }
        return Current;
    }

    protected override void OnCreate() => Current = FirstGuess;

    protected override void OnFrame()
    {
        if (!Input.Touches.IsEmpty)
            Current = Kind.Touch;
        else if (AnyPadButtonWentDown())
            Current = Kind.Pad;
        else if (Input.MouseMovement.Length() > MouseNudge || AnyKeyWentDown())
            Current = Kind.Keys;
    }

    static bool AnyPadButtonWentDown()
    {
        foreach (var pad in KV_JoyStick.instances)
        {
            foreach (var button in pad.buttons)
            {
                if (button.xCode != KV_JoyStick.But.Unknown && button.GetKeyDown())
                    return true;
            }
        }
        return false;
    }

    static bool AnyKeyWentDown()
    {
        foreach (var key in AllKeys)
        {
            if (Input.WentDown(key))
                return true;
        }
        return false;
    }
}
