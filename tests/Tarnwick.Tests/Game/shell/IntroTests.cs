/*
 * Measures when the intro offers its tap-to-start button, which depends on consent, the length of
 * the video and the advert downloads. A blank stream of length 4 replaces the real decoder, and
 * Dispose puts the shared statics back for later tests.
 */
namespace Tarnwick.Tests;

public sealed class IntroTests : EngineTest
{
    public override void Dispose()
    {
        base.Dispose();
        ZP_RemoteConfigManager.accepted = ZP_RemoteConfigManager.UseSecureAds = SecureAdBackend.FirstDownloadsComplate = false;
        VideoPlayer.Decoder = null;
    }

    // The start menu holds the game paused all this while.
    [Theory]
    [InlineData(false, false, 4 + 1)]
    [InlineData(true, true, 4 + 1)]
    [InlineData(true, false, 15 + 1)]
    public void TapToStartFollowsConsentTheVideoAndTheAdvertDownloads(bool houseAdverts, bool downloaded, float seconds)
    {
        (ZP_RemoteConfigManager.accepted, ZP_RemoteConfigManager.UseSecureAds) = (false, houseAdverts);
        SecureAdBackend.FirstDownloadsComplate = downloaded;
        VideoPlayer.Decoder = _ => new BlankVideo();
        Time.Scale = 0;
        var intro = Scene.Add(StartScreens.Intro()).Get<LoadingScreen>();
        // Without consent the video is not even prepared after ten seconds, so the expected time
        // counts from acceptance.
        Host.RunSeconds(10);
        Assert.False(intro.videoPlayer.IsPrepared);

        ZP_RemoteConfigManager.accepted = true;
        // The wait is 4 for the video, or 15 when house adverts are still missing, plus 1; it is
        // checked 0.1 before and after.
        Host.RunSeconds(seconds - 0.1f);
        Assert.Equal((false, 0.9f), (intro.TapToStart.ActiveSelf, intro.progressFillImage.Fill));
        Host.RunSeconds(0.2f);
        Assert.True(intro.TapToStart.ActiveSelf);
    }

    sealed class BlankVideo : IVideoStream
    {
        public int Width => 2;

        public int Height => 2;

        public float Length => 4;

        public bool IsReady => true;

        public bool IsOver => false;

        public bool Advance(float time, Span<Color32> picture) => false;

        public void Dispose() { }
    }
}
