/*
 * Tests two interface helpers: a pop-up that closes by itself, and a scaler that fits a panel of
 * fixed design size to the canvas.
 */
namespace Tarnwick.Tests;

public sealed class DialogTests : EngineTest
{
    [Fact]
    public void APopUpKeepsWallTimeAndOnlyAnotherTextRestartsIt()
    {
        // Game time stands still, so only wall time can close the pop-up.
        Time.Scale = 0;
        var popup = Dialogs.Popup().Copy();
        Assert.False(popup.Owner.ActiveSelf);

        // Each look comes 1.5 s into a 2 s showing. "Two" restarts the time; repeating it does
        // not, so 3 s have passed and it is gone. The last call opens it afresh.
        Assert.True(IsUpAfterShowing("One"));
        Assert.True(IsUpAfterShowing("Two"));
        Assert.False(IsUpAfterShowing("Two"));
        Assert.True(IsUpAfterShowing("Two"));

        bool IsUpAfterShowing(string text)
        {
            popup.Show(text, 2);
            Host.RunSeconds(1.5f);
            return popup.Owner.ActiveSelf;
        }
    }

    [Fact]
    public void TheScalerFitsItsDesignSizeIntoTheCanvas()
    {
        var panel = Kit.PixelScreen("Screen").Box("Panel").With(new KV_RectTransformSize());
        Scene.Add(panel.Transform.Root.Owner);

        Host.RunFrame();

        AssertNear(new Vector3(720 / 600f), panel.Transform.LocalScale);
    }
}
