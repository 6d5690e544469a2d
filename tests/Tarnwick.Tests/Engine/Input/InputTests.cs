/*
 * Reports keys and touches between frames and checks what each following frame sees of them.
 */
namespace Tarnwick.Tests;

public class InputTests : EngineTest
{
    [Fact]
    public void PressesShorterThanAFrameAreEachSeenByExactlyOneFrame()
    {
        // Two whole taps arrive before any frame runs. Each change gets a frame of its own, so the
        // second press shows in the third frame instead of merging with the first.
        foreach (bool down in new[] { true, false, true, false })
            Input.ReportKey(Key.E, down);
        Assert.Equal([true, false, true, false, false], Sample(5, () => Input.WentDown(Key.E) && Input.IsHeld(Key.E)));
    }

    [Fact]
    public void AQuickTapBeginsAndEndsInSeparateFramesAndActsAsTheMouse()
    {
        Input.Touchscreen.ReportDown(77, new Vector2(10, 20));
        Input.Touchscreen.ReportUp(77);
        Assert.Equal(
            [(TouchPhase.Began, true), (TouchPhase.Ended, false)],
            Sample(2, () => (Input.Touches[0].Phase, Input.IsHeld(Key.Mouse0))));
        // The finger also moves the mouse position, as it held the left button above.
        Assert.Equal(new Vector2(10, 20), Input.MousePosition);
        Host.RunFrame();
        Assert.True(Input.Touches.IsEmpty);
    }

    List<T> Sample<T>(int frames, Func<T> read) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        Host.RunFrame();
        return read();
    })];
}
