namespace Tarnwick.Game;

/// <summary>The timed text of one player's view. It keeps wall-clock time, so it also goes while the game is paused.</summary>
public sealed class KV_PopupMessage : Component
{
    public KV_CityLocalize localize;

    /// <summary>Wall-clock ms at which it hides; 0 while hidden.</summary>
    public float showTime;

    public string lastTxt;
    public Canvas canvas;

    /// <summary>Showing the text that is already up does not prolong it.</summary>
    public void Show(string set, float showSec)
    {
        if (Owner.ActiveSelf && lastTxt == set)
            return;

        localize.text = lastTxt = set;
        Owner.SetActive(true);
        showTime = KV_CityTime.Ms + showSec * 1000;
    }

    public void Hide()
    {
        showTime = 0;
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        localize = GetInChildren<KV_CityLocalize>();
        KV_Game_VR.ApplyNoZTestMat(Transform);
        canvas = Get<Canvas>();
        Hide();
    }

    protected override void OnFrame()
    {
        if (KV_CityTime.Ms > showTime)
            Hide();
        KV_Game_VR.UpToVr(canvas, false);
    }
}
