namespace Tarnwick.Engine;

/// <summary>An advert network without a network, steered by <see cref="ServiceSettings"/>.</summary>
sealed class AdvertStandIn : IAdvertService
{
    readonly Dictionary<AdvertKind, IAdvert> adverts = [];
    int starts;

    public void Start(string key, Action<bool> onResult)
    {
        bool started = ++starts > OnlineServices.Settings.FailedStarts;
        Workers.Post(() => onResult(started));
    }

    public IAdvert Create(AdvertKind kind, string unitId, string placement) => adverts[kind] = new Advert(kind);

    public IAdvert? Find(AdvertKind kind) => adverts.GetValueOrDefault(kind);

    sealed class Advert(AdvertKind kind) : IAdvert
    {
        public event Action<AdvertEvent, string>? Reported;

        public bool IsReady { get; private set; }

        public bool IsShowing { get; private set; }

        bool IsFullScreen => kind is AdvertKind.Interstitial or AdvertKind.AppOpen;

        public void Load() => Workers.Post(() =>
        {
            IsReady = !OnlineServices.Settings.FailLoads && (IsFullScreen || OnlineServices.Settings.Placards);
            Reported?.Invoke(IsReady ? AdvertEvent.Loaded : AdvertEvent.LoadFailed, IsReady ? "stand-in" : "no fill");
        });

        public void Show()
        {
            Report(IsReady ? AdvertEvent.Displayed : AdvertEvent.DisplayFailed);
            if (!IsReady)
                return;
            (IsShowing, IsReady) = (true, !IsFullScreen);
            if (!OnlineServices.Settings.Placards)
                Hide();
        }

        public void Hide()
        {
            if (IsShowing && IsFullScreen)
                Report(AdvertEvent.Closed);
            IsShowing = false;
        }

        void Report(AdvertEvent what) => Workers.Post(() => Reported?.Invoke(what, "stand-in"));
    }
}
