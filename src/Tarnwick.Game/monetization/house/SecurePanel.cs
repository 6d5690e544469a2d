namespace Tarnwick.Game;

/// <summary>What the two video panels share: playing one product's cached video while the game's sound is paused.</summary>
public abstract class SecurePanel : Component
{
    /// <summary>However long a file says it is, a panel that stops the game lets the player go after this.</summary>
    public const float LongestSeconds = 60;

    static int panelsPlaying;

    public Action OnAdClicked;
    public Action OnAdShow;
    public Action OnAdClosed;
    public Action OnAdFailed;
    public SecureAdData ad;

    /// <summary>The index of the product.</summary>
    public int adsnum;

    /// <summary>The product's package.</summary>
    public string playlink;
    public LevelObject AdPanel;
    public KV_MenuButtonEvent playbtn;
    public VideoPlayer vp;
    public UiRawImage rt;

    /// <summary>Seconds played, and the video's length.</summary>
    public float adTimer, playTimer;

    bool isPlaying;

    public bool IsOpen => Owner.ActiveSelf;

    public virtual void CreateAd()
    {
        AdPanel.SetActive(false);
        if (ad.secureproductsaddata.ElementAtOrDefault(adsnum) is not { } product)
        {
            Fail();
            return;
        }
        playbtn.OnClickEvent = OnClickPlay;
        playlink = product.s_productpackagename;
        vp.Source = SecureAdBackend.Instance.GetVideo(product.s_productname);
        ShowAd();
    }

    public void ShowAd()
    {
        AdPanel.SetActive(true);
        vp.Display = rt;
        vp.Prepared += Prepared;
        vp.Ended += () => playTimer = adTimer;
        vp.Failed += message =>
        {
            Fail();
            Log.Error("Video error: " + message);
        };
        vp.Prepare();
    }

    /// <summary>Opens the product's store page, and leaves the panel open.</summary>
    public void OnClickPlay()
    {
        Application.OpenUrl(
            $"{OnlineServices.Settings.StoreUrl?.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(playlink)}");
        OnAdClicked?.Invoke();
    }

    public void CloseAd()
    {
        HideAd();
        OnAdClosed?.Invoke();
    }

    /// <summary>Takes the panel away without a callback.</summary>
    public void HideAd()
    {
        Owner.SetActive(false);
        Owner.Remove();
    }

    /// <summary>The video is ready to play.</summary>
    protected abstract void Prepared();

    /// <summary>Plays the video in wall time, until its pictures end, its length is over, or the longest time.</summary>
    protected IEnumerable<Wait> Play()
    {
        (adTimer, playTimer, isPlaying) = (0, MathF.Min(vp.Length, LongestSeconds), true);
        Audio.Paused = ++panelsPlaying > 0;
        vp.Play();
        OnAdShow?.Invoke();
        while (adTimer < playTimer)
        {
            adTimer += Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }
    }

    protected override void OnDisable()
    {
        if (isPlaying)
            Audio.Paused = --panelsPlaying > 0;
        isPlaying = false;
    }

    void Fail()
    {
        HideAd();
        OnAdFailed?.Invoke();
    }
}
