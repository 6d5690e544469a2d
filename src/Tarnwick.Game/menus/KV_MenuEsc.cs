/*
 * Freezes the game while the menu exists and hands control back when it goes. OnStart remembers
 * the pause state in wasPaused, pauses the game and fills the widgets; OnFrame shows the canvas
 * and applies the virtual screen switch; OnRemove puts the pause state back and refreshes sound
 * and cursor. The static me points to the open menu from OnStart to OnRemove. BackPressed starts
 * from the button held by focusManager and either climbs one page or leaves through BackToGame.
 */
namespace Tarnwick.Game;

/// <summary>The pause menu, which is also the start menu. The game stands still for as long as it exists.</summary>
public sealed partial class KV_MenuEsc : Component
{
    static readonly Color startMenuGrey = Color.Grey(0.44f);

    public static KV_MenuEsc me;

    /// <summary>The last menu input came from a pointer.</summary>
    public static bool lastMouse;

    public UiImage panel;
    public KV_MenuFocusManager focusManager;
    public KV_MenuSettingText timeWeather;
    public KV_MenuSettingText splitCount;

    /// <summary>The preview of the split layout; its children "1" to "4" stand for the views.</summary>
    public UiRect splitRoot;

    public UiText money;
    public KV_MenuButton phonoMode;
    public KV_MenuButton rewardedVideo;
    public KV_MenuButton restorePurchases;
    public KV_MenuSettingBool VrTV;
    public UiRect[] splits = new UiRect[4];
    public bool wasPaused;
    public Canvas canvas;

    public void BackToGame()
    {
        // As the start menu it begins the load and does not remove itself here.
        if (KV_Loading.me != null)
        {
            KV_Loading.me.StartLoad();
            return;
        }

        ZP_AdManager.instance.ShowInterstitial();
        SecureManager.Instance.ShowVideoAd();
        ZP_AdManager.instance.ShowSmallBanner();
        Owner.Remove();
    }

    /// <summary>Back to the button that opened the focused page, or out of the menu.</summary>
    public void BackPressed()
    {
        var backLink = BackLinkOf(focusManager.curActive);
        // After pointer input, back leaves the menu from a nested page too, instead of climbing
        // one page.
        if (lastMouse || backLink == null)
        {
            BackToGame();
            return;
        }

        // Must be set before the focus moves, so that UpdateSelectPath keeps the stored path.
        isBackMoved = true;
        backLink.MakeActive(false);
    }

    public void UpMoneyCount() => money.Text = KV_Money.Count.ToString();

    protected override void OnCreate()
    {
        canvas = GetInChildren<Canvas>();
        // Stays hidden until OnFrame enables it.
        canvas.Enabled = false;
    }

    protected override void OnStart()
    {
        me = this;
        if (KV_Loading.me != null)
            panel.Color = startMenuGrey;
        focusManager = Get<KV_MenuFocusManager>();
        focusManager.saveSettingsTo = KV_SettingsValues.me;

        // Read before the next line overwrites it, since OnRemove needs the earlier state.
        wasPaused = KV_Tarnwick.me.isPaused;
        KV_Tarnwick.me.isPaused = true;
        KV_Tarnwick.me.ui.SkipEsc();
        KV_SettingsValues.me.sound.UpListnerVolume();
        if (Array.Find(GetAllInChildren<UiText>(), text => text.Name == "Logo") is { } logo)
            logo.Text = Application.ProductName;
        KV_Game_Cursor.CheckState();

        FillChoices();
        UpMoneyCount();
        (KV_Platform.isMobile() ? phonoMode : rewardedVideo).SetActive(false);
        restorePurchases.SetActive(KV_Platform.isOS());

        KV_Game_VR.ApplyNoZTestMat(Transform);
        KV_Game_VR.UpToVr(canvas, true);
        // OnFrame applies this switch on every frame, and a switch without a value reads as off,
        // so it has to take the current state first.
        VrTV.SetBool(KV_Game_VR.isVirtualScreen);
    }

    protected override void OnFrame()
    {
        canvas.Enabled = true;
        KV_Game_VR.UpToVr(canvas, true);
        KV_Game_VR.UpCursorPos(panel.Rect, Transform.Rotation);
        KV_Game_VR.me.SetVirtualScreenEnable(VrTV.GetBool());

        // Under the intro or an advert the escape key is not meant for the menu.
        if (canvas.IsCovered)
            KV_Tarnwick.me.ui.SkipEsc();
    }

    protected override void OnRemove()
    {
        // Leaves the reference alone if another menu has taken it over.
        if (me == this)
            me = null;
        if (KV_Tarnwick.me == null)
            return;

        KV_Tarnwick.me.ui.SkipEsc();
        // With a fly camera present the game stays paused, as photo mode needs.
        if (KV_FlyCamera.me == null)
            KV_Tarnwick.me.isPaused = wasPaused;
        KV_SettingsValues.me.sound.UpListnerVolume();
        KV_Game_Cursor.CheckState();
    }

    void FillChoices()
    {
        timeWeather.values = [.. KV_Weather.instances.Select(weather => weather.Name)];
        timeWeather.SetValue(KV_Weather.lastCurrent != null ? KV_Weather.lastCurrent.Name : "");
        // Children are named from 1, so splits[0] takes "1" and splits[3] takes "4"; a missing
        // child leaves null.
        for (int i = 0; i < splits.Length; i++)
            splits[i] = splitRoot.Transform.Find((i + 1).ToString())?.Get<UiRect>();
        splitCount.SetValue(KV_SplitScreen.me.count.ToString());
    }
}
