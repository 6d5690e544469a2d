/*
 * Runs the overlays that lie on a player's picture. SetFade and ShowBlood only stamp the start
 * time, and Update then calls UpFade and UpBlood each frame, which work out the opacity afresh
 * from the game time that has passed. When an effect has run its course it goes back to a resting
 * value that makes its method return early.
 */
namespace Tarnwick.Game;

public sealed partial class KV_SplitScreen
{
    // A view's crosshair, fade to black and hit flash.
    public sealed partial class Item
    {
        public enum FadeState
        {
            Unfaded,
            Faded,
            MoveToFade,
            MoveToUnfade,
        }

        const float FadeMs = 1200;
        const float BloodRiseMs = 150;
        const float BloodFallMs = 500;

        public UiImage weaponePointer;
        public UiImage imgFade;
        public UiImage imgBlood;
        public float fadeShowTime;
        public float bloodShowTime;
        public FadeState fadeState;

        /// <summary>Ignored unless the view is at the opposite end.</summary>
        public void SetFade(bool needFade)
        {
            if (fadeState != (needFade ? FadeState.Unfaded : FadeState.Faded))
                return;
            fadeState = needFade ? FadeState.MoveToFade : FadeState.MoveToUnfade;
            fadeShowTime = KV_CityTime.GameThisFrame;
            imgFade.Sprite = null;
        }

        public void ShowBlood() => bloodShowTime = KV_CityTime.GameThisFrame;

        public void SetPointer(KV_WeaponeInfo weapon)
        {
            weaponePointer.Sprite = weapon?.pointer;
            weaponePointer.Owner.SetActive(weaponePointer.Sprite != null);
        }

        public void OverlayToTop()
        {
            imgBlood.Transform.SiblingIndex = int.MaxValue;
            // Placed after the hit flash so that it ends up above it, and a faded view stays black
            // even during a hit.
            imgFade.Transform.SiblingIndex = int.MaxValue;
        }

        void UpFade()
        {
            if (fadeState is FadeState.Unfaded or FadeState.Faded)
                return;
            // Read before the state can change below, because the last step still needs the
            // direction: otherwise a finished fade to black would be drawn clear for good.
            bool darkening = fadeState == FadeState.MoveToFade;
            float progress = (KV_CityTime.GameThisFrame - fadeShowTime) / FadeMs;
            if (progress > 1)
                fadeState = darkening ? FadeState.Faded : FadeState.Unfaded;
            imgFade.Owner.SetActive(fadeState != FadeState.Unfaded);
            // 300 ms into a fade, progress is 0.25, so the opacity is 0.25 when darkening and 0.75
            // when clearing.
            imgFade.Color = Color.Black.WithAlpha(Maths.Clamp01(darkening ? progress : 1 - progress));
        }

        void UpBlood()
        {
            // Zero means that no flash is running.
            if (bloodShowTime < 1)
                return;
            float elapsed = KV_CityTime.GameThisFrame - bloodShowTime;
            bool showing = elapsed < BloodRiseMs + BloodFallMs;
            imgBlood.Owner.SetActive(showing);
            // Half opacity is reached at 75 ms on the way up and at 400 ms on the way down; from
            // 650 ms the image is hidden.
            imgBlood.Alpha = elapsed < BloodRiseMs ? elapsed / BloodRiseMs : 1 - (elapsed - BloodRiseMs) / BloodFallMs;
            if (!showing)
                bloodShowTime = 0;
        }
    }
}
