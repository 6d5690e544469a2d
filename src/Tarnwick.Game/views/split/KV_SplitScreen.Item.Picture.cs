/*
 * Fits a view's rendering to its rectangle and to the graphics settings. UpResolution leads: it
 * sizes the target, hands it to the camera and the image, chooses the rendering path, and then
 * sets the effects, depth textures and canvas that depend on these. It must run again whenever the
 * rectangle or a setting changes, and after Align has placed the rectangles. The colour grade
 * comes separately, from the weather's camera through UpCamSettingFrom.
 */
namespace Tarnwick.Game;

public sealed partial class KV_SplitScreen
{
    // How a view is drawn: its target, rendering path, effects and the place of its canvas.
    public sealed partial class Item
    {
        const int SmallestTargetPixels = 64;

        /// <summary>Both the width of the headset's virtual screen and its distance, in metres.</summary>
        const float VirtualScreenSize = 1.3f;

        public void UpResolution()
        {
            if (cam == null || !cam.Enabled || KV_SettingsValues.me == null)
                return;
            var pixels = img.Rect.Size * KV_SettingsValues.Render.Resolution.GetAlpha();
            // At a factor of 0.5, a rectangle of 1280 by 720 is drawn at 640 by 360, while one of
            // 100 by 40 is raised to 64 by 64.
            CheckSize(Math.Max(SmallestTargetPixels, (int)pixels.X), Math.Max(SmallestTargetPixels, (int)pixels.Y));
            img.Texture = target;
            cam.RenderPath = KV_Settings.isDefferedRendering ? RenderPath.Deferred : RenderPath.Forward;
            // The camera may end up on another path than the one asked for. The occlusion and
            // depth textures below go by the actual path, so this has to be read before them.
            KV_Settings.isActualDefferedRendering = cam.ActualPath == RenderPath.Deferred;
            UpPostEffects(forceDisable: false);
            cam.DepthTextures = KV_Settings.isActualDefferedRendering ? DepthTextures.DepthAndNormals : DepthTextures.None;
            PlaceCanvas();
        }

        public void UpCamSettingFrom()
        {
            if (camSettingFrom == null || cam == null || cam.Get<ColorLookup>() is not { } grade)
                return;
            // A source without a grade gives a null table, which clears the grade of the earlier
            // weather instead of keeping it.
            grade.Table = camSettingFrom.Get<ColorLookup>()?.Table;
            grade.DropConverted();
        }

        void CheckSize(int width, int height)
        {
            bool offScreen = KV_Settings.isUseSecondCamera;
            // A target of the right size is kept. Without the second camera there is none, and the
            // null target makes the camera draw straight to the screen.
            if (!offScreen || target == null || (target.Width, target.Height) != (width, height))
            {
                target?.Release();
                target = offScreen ? new RenderTarget(width, height, depthBits: 24) { Name = "MainRenderTexture" } : null;
            }
            cam.Target = target;
        }

        void UpPostEffects(bool forceDisable)
        {
            if (KV_SettingsValues.me?.render is not { } settings)
                return;
            if (cam.Get<AmbientOcclusion>() is { } occlusion)
            {
                occlusion.Samples = settings.ssao.GetSamples();
                occlusion.Enabled = settings.ssao.isEnabled && KV_Settings.isActualDefferedRendering;
            }
            var grade = forceDisable ? KV_SettingsValues.Render.ColorCorrection.Types.Off : settings.colorCorrection.type;
            // High switches on all four effects, Off none, and any other grade only tone mapping
            // and the colour table.
            bool any = grade != KV_SettingsValues.Render.ColorCorrection.Types.Off;
            bool high = grade == KV_SettingsValues.Render.ColorCorrection.Types.High;
            cam.Get<Vignette>()?.Enabled = high;
            cam.Get<Bloom>()?.Enabled = high;
            cam.Get<ToneMapping>()?.Enabled = any;
            cam.Get<ColorLookup>()?.Enabled = any;
        }

        void PlaceCanvas()
        {
            var canvas = ui.Get<Canvas>();
            canvas.Mode = KV_Game_VR.isVirtualScreen ? CanvasMode.World : CanvasMode.Screen;
            // Done before the early return, so that leaving the virtual screen also clears its
            // scale and offset.
            ui.Transform.ResetLocal();
            if (!KV_Game_VR.isVirtualScreen)
                return;
            var size = img.Rect.Size;
            canvas.Rect.SizeDelta = Vector2.Zero;
            // The rectangle is pivoted at its top-left corner, so half its size to the left and up
            // centres it on the canvas. This replaces the position that Align gave it.
            img.Rect.AnchoredPosition = new Vector2(-size.X, size.Y) / 2;
            // A view 1300 units wide is scaled by 0.001 and so becomes 1.3 metres wide.
            ui.Transform.LocalScale = new Vector3(new Vector2(VirtualScreenSize / size.X), 1);
            ui.Transform.LocalPosition = new Vector3(-0.5f / size.X, 0, VirtualScreenSize);
        }
    }
}
