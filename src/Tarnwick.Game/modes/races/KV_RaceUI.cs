/*
 * Shows a race's numbers to one player and ends the race for a player who stays off the route too
 * long. OnCreate leaves the display switched off, and Init switches it on for an input. Callers
 * then push in places, laps, seconds off the route and targets, while OnFrame runs down the aim
 * marker's countdown and positions the laps panel.
 */
namespace Tarnwick.Game;

/// <summary>One player's race display: place and laps, the back-to-race countdown, and the aim marker.</summary>
public sealed class KV_RaceUI : Component
{
    const int OffRouteSeconds = 10;
    const int AimLingerFrames = 2;
    const float TouchClearance = 100;

    /// <summary>Full size of the target's health bar.</summary>
    public static Vector2 baseSize;

    public KV_InputControl input;
    public Canvas canvas;
    public UiRect imgRoot;
    public UiRect PosLapsRoot;
    public UiText Position;
    public UiText Laps;
    public UiRect Back2RaceRoot;
    public UiText Back2RaceTxt;
    public UiRect aimRoot;
    public UiRect aim;
    public UiRect aimPanel;

    /// <summary>Frames left before the aim marker hides.</summary>
    public int needHide;

    public int _outOfRaceTime;
    public int oldPos = -1;
    public int oldLaps = -1;

    /// <summary>Whole seconds off the route; beyond ten the player has lost.</summary>
    public int outOfRaceTime
    {
        get => _outOfRaceTime;
        set
        {
            if (value == _outOfRaceTime)
            {
                return;
            }

            _outOfRaceTime = value;
            // Three seconds off the route show 7 and ten show 0; eleven hides the countdown and
            // loses the race, while a return to 0 just hides it.
            bool counting = value is > 0 and <= OffRouteSeconds;
            Back2RaceRoot.Owner.SetActive(counting);
            if (counting)
            {
                Back2RaceTxt.Text = (OffRouteSeconds - value).ToString();
            }
            else if (value > OffRouteSeconds)
            {
                KV_Race.me.Finish(input, false);
            }
        }
    }

    public void Init(KV_InputControl input)
    {
        this.input = input;
        Owner.SetActive(true);
        imgRoot = input.rectUI;
    }

    public void UpShowGui()
    {
        if (KV_SettingsValues.me != null)
        {
            PosLapsRoot.Owner.SetActive(KV_SettingsValues.me.user.showGui.isOn);
        }
    }

    public void SetLaps(int setLaps, int setofLaps) => Show(Laps, ref oldLaps, setLaps, setofLaps);

    public void SetPos(int setPos, int setPosOf) => Show(Position, ref oldPos, setPos, setPosOf);

    public void SetFireTo(KV_Control control)
    {
        if (control == null)
        {
            return;
        }

        aimRoot.Owner.SetActive(true);
        // OnFrame lowers this from 2 to 1 and hides the marker on the frame after, so a target
        // must be set again to stay marked.
        needHide = AimLingerFrames;
        aim.AnchoredPosition = input.WorldToScreenPointScreen(control.Transform.Position).x_Y();
        // Health works as a percentage: at 40, a bar 200 wide shrinks to 80 and keeps its height.
        aimPanel.SizeDelta = baseSize with { X = baseSize.X * control.live / 100 };
    }

    protected override void OnCreate()
    {
        aimRoot.Owner.SetActive(false);
        Back2RaceRoot.Owner.SetActive(false);
        // The full size must be read before SetFireTo first resizes the panel.
        baseSize = aimPanel.SizeDelta;
        UpShowGui();
        canvas = GetInChildren<Canvas>();
        KV_Game_VR.ApplyNoZTestMat(Transform);
        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        KV_Game_VR.UpToVr(canvas, false);
        if (needHide-- == 1)
        {
            aimRoot.Owner.SetActive(false);
        }

        // The offset follows the panel's own scale: at 0.5 it moves 50 units clear instead of 100.
        float clearance = TouchClearance * PosLapsRoot.Transform.LocalScale.X;
        PosLapsRoot.AnchoredPosition = KV_Touchs.instanceCount > 0
            ? new Vector2(-clearance, imgRoot.Height - clearance)
            : default;
    }

    static void Show(UiText text, ref int shown, int value, int of)
    {
        // Only the first number is compared, so a new total appears with the next change of value;
        // the initial -1 lets a first 0 through.
        if (value != shown)
        {
            shown = value;
            text.Text = $"{value}/{of}";
        }
    }
}
