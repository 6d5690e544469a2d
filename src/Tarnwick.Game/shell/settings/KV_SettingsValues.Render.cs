/*
 * Drives the window and the quality level through short countdowns. Apply chooses the display and
 * then either sets its mode at once or, when the display itself changes, begins a switch that
 * Update completes some calls later. Each mode change drops the quality level to 0, and Update
 * brings the player's level back once a second countdown ends. Both countdowns move one step per
 * Update, so nothing is finished unless Update keeps being called.
 */
namespace Tarnwick.Game;

public sealed partial class KV_SettingsValues
{
    /// <summary>Display mode and picture quality.</summary>
    public sealed partial class Render : KV_Values
    {
        const int DisplaySwitchSteps = 8;
        const int QualityRestoreSteps = 3;
        const float WindowShare = 0.75f;

        public bool isInited;
        /// <summary>
        /// Updates left until a display switch is completed; 0 when none is under way.
        /// </summary>
        public int isNeedChangeScreenIndex;
        public int lastScreenW;
        public int lastScreenH;
        /// <summary>
        /// Updates left until the quality is restored. Set to 3, it triggers in the third Update;
        /// at 0 or below nothing is pending.
        /// </summary>
        public int needSetBackRenderQuality = -1;

        public readonly Resolution resolution;
        public readonly FullScrean fullScrean;
        public readonly ActiveDisplay activeDisplay;
        public readonly KV_Quality quality;
        public readonly VSync vSync;
        public readonly Textures textures;
        public readonly Anisotropic anisotropic;
        public readonly DistanceView distanceView;
        public readonly Animation animation;
        public readonly Reflection reflection;
        public readonly SSAO ssao;
        public readonly ColorCorrection colorCorrection;
        public readonly DefferedRendering deffered;

        // The preset joins before the values that it sets, so that their stored state wins when loading.
        public Render()
        {
            fullScrean = Join(new FullScrean());
            activeDisplay = Join(new ActiveDisplay());
            resolution = Join(new Resolution());
            quality = Join(new KV_Quality());
            vSync = Join(new VSync());
            textures = Join(new Textures());
            anisotropic = Join(new Anisotropic());
            distanceView = Join(new DistanceView());
            animation = Join(new Animation());
            reflection = Join(new Reflection());
            ssao = Join(new SSAO());
            colorCorrection = Join(new ColorCorrection());
            deffered = Join(new DefferedRendering());
        }

        public void Update()
        {
            // The first mode change waits for the first Update, by which time the constructor of
            // the root has loaded the stored values.
            if (!isInited)
            {
                isInited = true;
                Apply(false);
            }

            // The switch leaves a half-size picture behind, so the mode is set even if it seems to be right.
            if (isNeedChangeScreenIndex > 0 && isNeedChangeScreenIndex-- == 1)
                ApplyMode(SelectDisplay(), evenIfInForce: true);

            // The remembered size starts at 0 by 0, so the first Update with a real screen size
            // also refreshes the views.
            if (Screen.Width != lastScreenW || Screen.Height != lastScreenH)
            {
                (lastScreenW, lastScreenH) = (Screen.Width, Screen.Height);
                RelayViews();
            }

            if (needSetBackRenderQuality-- == 1)
                RestoreQuality();
        }

        /// <summary>Brings the desktop window in line with the display and full-screen settings.</summary>
        public void Apply(bool isChangedCurDisplay)
        {
            if (KV_Platform.isMobile())
                return;

            var display = SelectDisplay();
            // A switch that is already counting down is not started again; a further change then
            // goes straight to ApplyMode.
            if (isChangedCurDisplay && isNeedChangeScreenIndex == 0)
            {
                BeginDisplaySwitch();
                return;
            }

            ApplyMode(display, evenIfInForce: false);
        }

        void ApplyMode(DisplayInfo display, bool evenIfInForce)
        {
            // Remembers that full screen was on at some point, for the window size in
            // SetDisplayMode. It stays set until a display switch clears it.
            fullScrean.wasInFullScreen |= fullScrean.isOn;
            // When the full-screen state already matches, nothing is set, which leaves a window at
            // its present size.
            if (evenIfInForce || fullScrean.isOn != Screen.IsFullScreen)
                SetDisplayMode(display);
        }

        DisplayInfo SelectDisplay()
        {
            int index = activeDisplay.DisplayIndex();
            Screen.SelectedDisplay = index;
            if (index < Screen.Displays.Count)
                return Screen.Displays[index];

            // The stored index can exceed the displays now connected; the current screen size then
            // serves as the display.
            Log.Error("GetMaxResolution index " + index);
            return new DisplayInfo(Screen.Width, Screen.Height);
        }

        void BeginDisplaySwitch()
        {
            isNeedChangeScreenIndex = DisplaySwitchSteps;
            // Forgets full screen on the old display, so a window on the new one gets the
            // display's full size, not the reduced share.
            fullScrean.wasInFullScreen = false;
            Quality.Level = 0;
            Log.Info(Screen.IsFullScreen ? "Is Full Screen" : "Is Not Full Screen");
            Screen.SetResolution(Screen.Width / 2, Screen.Height / 2, fullScreen: true);
        }

        void SetDisplayMode(DisplayInfo display)
        {
            Quality.Level = 0;
            needSetBackRenderQuality = QualityRestoreSteps;
            // Leaving full screen keeps a window that does not cover the display; a window from the start is as large.
            float share = !fullScrean.isOn && fullScrean.wasInFullScreen ? WindowShare : 1;
            // Leaving full screen on a 1920 by 1080 display gives a window of 1440 by 810.
            Screen.SetResolution((int)(display.Width * share), (int)(display.Height * share), fullScrean.isOn);
        }

        void RestoreQuality()
        {
            // The numeric value of the preset type is the engine level, so the order of Types
            // matters. The single values are applied after the level so that the player's choices
            // win over whatever the level brings.
            Quality.Level = (int)quality.type;
            textures.Apply();
            anisotropic.Apply();
            distanceView.Apply();
            animation.Apply();
        }
    }
}
