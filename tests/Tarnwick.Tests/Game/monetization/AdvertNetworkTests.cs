/*
 * Runs the advert managers against fake networks and a fake Android bridge, which count calls and
 * let a test raise events by hand. The constructor installs the fakes before it adds the
 * components, so these find them when they start. Advert state lives in static fields, which
 * Dispose puts back for the next test.
 */
namespace Tarnwick.Tests;

public sealed class AdvertNetworkTests : EngineTest
{
    readonly FakeNetwork mediation = new();
    readonly FakeNetwork appOpen = new();
    readonly FakeAndroid android = new();
    readonly ZP_AdManager adverts;
    readonly ZP_MediationManager network;

    public AdvertNetworkTests()
    {
        // Use comes before the fakes are assigned, so that nothing it sets up can replace them.
        OnlineServices.Use(null);
        (OnlineServices.Mediation, OnlineServices.AppOpen, OnlineServices.Android) = (mediation, appOpen, android);
        var root = Scene.Create("Online");
        adverts = root.Add<ZP_AdManager>();
        network = root.Add<ZP_MediationManager>();
        root.Add<ZP_AppOpenManager>();
        root.Add<ButtonManager>();
    }

    public override void Dispose()
    {
        // The base is disposed of first, and the static references to its components are dropped
        // afterwards.
        base.Dispose();
        OnlineServices.Use(null);
        (ZP_AdManager.instance, ZP_MediationManager.instance) = (null, null);
        (ZP_AppOpenManager.Instance, ButtonManager.ins) = (null, null);
        (ZP_AdManager.openapp, ZP_RemoteConfigManager.AdsTime) = (true, 0);
    }

    // What "AdUser" holds afterwards; empty when nothing was stored.
    [Theory]
    [InlineData("CreateObject", "0")]
    [InlineData("CallActivity", "1")]
    [InlineData("getActivity", "")]
    public void ABridgeThatThrowsHasAnsweredNothingAndTheNetworksStillStart(string failing, string stored)
    {
        // The name selects the call that throws: creating an object, or the static method of that
        // name. Whatever the bridge does, each network must have been started exactly once within
        // 2.5 seconds.
        android.Failing = failing;
        ButtonManager.ins.CheckProguard();
        Host.RunSeconds(2.5f);

        Assert.Equal((1, 1), (mediation.Starts, appOpen.Starts));
        Assert.Equal(stored, StoredSettings.GetString(ButtonManager.StoredKey));
    }

    [Fact]
    public void OnlyTheInterstitialEndsWithAClose()
    {
        network.InitMediation();
        // The fake network reports success through Workers.Post and not inside Start, so a frame
        // has to run before the created adverts are looked up.
        Host.RunFrame();
        ZP_AdManager.openapp = false;

        mediation.Created[AdvertKind.Banner].Raise(AdvertEvent.Closed);
        mediation.Created[AdvertKind.Rectangle].Raise(AdvertEvent.Closed);
        // Four seconds is longer than the interstitial needs to react below, so a delayed reaction
        // to the other two closes would show up here. The single load is the one made at the
        // start.
        Host.RunSeconds(4);
        Assert.Equal((false, 1), (ZP_AdManager.openapp, mediation.Created[AdvertKind.Interstitial].Loads));

        mediation.Created[AdvertKind.Interstitial].Raise(AdvertEvent.Closed);
        // Within 3.1 seconds of its close the interstitial sets openapp again and loads its next
        // advert.
        Host.RunSeconds(3.1f);
        Assert.Equal((true, 2), (ZP_AdManager.openapp, mediation.Created[AdvertKind.Interstitial].Loads));
    }

    [Fact]
    public void TheRectangleWaitsItsDelayWhileTheLoadingOverlayIsUp()
    {
        network.InitMediation();
        Host.RunFrame();
        var overlay = LoadingOverlay.Build().Copy();
        var rectangle = mediation.Created[AdvertKind.Rectangle];

        // The fake is always ready, so the delay alone holds the advert back. It lies between 1.9
        // and 2.1 seconds.
        adverts.ShowBigBanner();
        Host.RunSeconds(1.9f);
        Assert.Equal(0, rectangle.Shows);
        Host.RunSeconds(0.2f);
        Assert.Equal(1, rectangle.Shows);

        overlay.Remove();
        Host.RunFrame();
        // Without the overlay the advert is shown within the call itself, as no frame runs before
        // the count is read.
        adverts.ShowBigBanner();
        Assert.Equal(2, rectangle.Shows);
    }

    // Seconds between adverts as known when the component starts, and as they come later.
    [Theory]
    [InlineData(30, 30, 2)]
    [InlineData(0, 30, 0)]
    [InlineData(75, 75, 0)]
    public void TimedAdvertsKeepTheIntervalThatWasKnownAtTheirStart(long atStart, long later, int count)
    {
        StoredSettings.SetInt(ButtonManager.StoredKey, 1);
        ZP_RemoteConfigManager.AdsTime = atStart;
        Scene.Create("Timed adverts").Add<QJ_Timeads>();
        // The component has to start in this frame, before AdsTime changes. With 30 it shows
        // adverts at about 30 and 60 of the 65 seconds. A zero at the start shows none, even
        // though 30 comes later, and 75 is not reached.
        Host.RunFrame();
        ZP_RemoteConfigManager.AdsTime = later;

        Host.RunSeconds(65);
        Assert.Equal(count, Logged.Count(line => line == "Show Ads"));
    }

    sealed class FakeNetwork : IAdvertService
    {
        public int Starts { get; private set; }

        public Dictionary<AdvertKind, FakeAdvert> Created { get; } = [];

        public void Start(string key, Action<bool> onResult)
        {
            Starts++;
            Workers.Post(() => onResult(true));
        }

        public IAdvert Create(AdvertKind kind, string unitId, string placement = "") => Created[kind] = new FakeAdvert();

        /// <summary>
        /// Gives null for a kind that has not been created.
        /// </summary>
        public IAdvert Find(AdvertKind kind) => Created.GetValueOrDefault(kind);
    }

    sealed class FakeAdvert : IAdvert
    {
        public event Action<AdvertEvent, string> Reported;

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public bool IsReady => true;

        public bool IsShowing => false;

        /// <summary>
        /// Just counts: no event follows a load unless the test calls Raise.
        /// </summary>
        public void Load() => Loads++;

        public void Show() => Shows++;

        public void Hide() { }

        public void Raise(AdvertEvent what) => Reported?.Invoke(what, "test");
    }

    /// <summary>
    /// Serves as the activity and as each created object, and answers 1 to every static call except
    /// the failing one.
    /// </summary>
    sealed class FakeAndroid : IAndroidBridge
    {
        public string Failing { get; set; }

        public object CurrentActivity => this;

        public object CreateObject(string className) => Failing == "CreateObject" ? throw new InvalidOperationException() : this;

        public int CallStatic(object instance, string method, params object[] arguments) =>
            method == Failing ? throw new InvalidOperationException("no such method") : 1;

        public bool HasLaunchIntent(string package) => false;
    }
}
