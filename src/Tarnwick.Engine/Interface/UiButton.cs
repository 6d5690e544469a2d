/*
 * Polls the mouse and the touches each frame and remembers the one pointer whose press began on
 * the rectangle. Track clicks only when that same pointer is released there as well. Being covered
 * or disabled drops the press, so a later release does nothing.
 */
namespace Tarnwick.Engine;

/// <summary>Runs an action when a click or a tap begins and ends on the <see cref="UiRect"/> beside it.</summary>
public sealed class UiButton : Component
{
    const int NoPointer = int.MinValue;
    /// <summary>
    /// Shares its range with finger ids, so no finger may have this id.
    /// </summary>
    const int Mouse = -1;

    int pointer = NoPointer;

    public Action? Clicked { get; set; }

    protected internal override void OnDisable() => pointer = NoPointer;

    protected internal override void OnFrame()
    {
        var rect = Get<UiRect>()!;
        if (rect.IsCovered)
        {
            pointer = NoPointer;
            return;
        }

        Track(rect, Mouse, Input.MousePosition, Input.WentDown(Key.Mouse0), Input.WentUp(Key.Mouse0));
        foreach (var touch in Input.Touches)
        {
            Track(rect, touch.FingerId, touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
        }
    }

    void Track(UiRect rect, int id, Vector2 position, bool began, bool ended)
    {
        if (began && rect.Contains(position))
        {
            pointer = id;
        }

        // Tested after the press, so a press and release within one frame still click.
        if (ended && pointer == id)
        {
            // Cleared before the action runs, so the press is already over if the action changes
            // this button or throws.
            pointer = NoPointer;
            if (rect.Contains(position))
            {
                Clicked?.Invoke();
            }
        }
    }
}
