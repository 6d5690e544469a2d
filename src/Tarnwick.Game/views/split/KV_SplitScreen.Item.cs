/*
 * Holds one player's input record, canvas, camera and first control, and keeps them for reuse.
 * KV_SplitScreen calls SetEnable on each layout change; the first time a view is switched on,
 * Create builds its parts, and later calls only toggle the record and share out the devices again.
 * Canvas and camera holder hang under the input record, so toggling that one object switches the
 * whole view. While the view is in use, Update runs each frame, directs the camera's output, makes
 * a control that could not be made earlier, and advances the overlays.
 */
namespace Tarnwick.Game;

public sealed partial class KV_SplitScreen
{
    /// <summary>One player's view. It is made when first switched on, and afterwards only rests and wakes.</summary>
    public sealed partial class Item(int index)
    {
        const string HeadsetCharacter = "Girl02";

        public readonly int index = index;

        /// <summary>The camera holder, which the camera rig moves.</summary>
        public Transform camParentTr;
        public Camera cam;
        public RenderTarget target;

        /// <summary>The view's rectangle: it shows <see cref="target"/> and carries the overlays.</summary>
        public UiRawImage img;
        public KV_InputControl inputControl;
        public LevelObject ui;
        public bool isEnabled;
        public bool controlCreated;
        public KV_PopupMessage popup;

        public bool isUsed => img != null && img.Owner.ActiveInScene;

        /// <summary>
        /// The first view can start on an existing player control even when there are no characters
        /// to copy; otherwise a template is needed.
        /// </summary>
        public bool canNowCreateControl =>
            index == 0 && KV_Tarnwick.g_createControlFrom is KV_PlayerControl || Characters.Length > 0;

        static KV_Control[] Characters => KV_ControlArray.byType(KV_ControlArray.Type.Human)?.controls ?? [];

        public void SetEnable(bool flag)
        {
            isEnabled = flag;
            // A view that was never switched on has no input record, and switching it off does
            // nothing more.
            if (flag && inputControl == null)
                Create();
            if (inputControl == null)
                return;
            inputControl.Owner.SetActive(flag);
            UpInputFrom();
        }

        /// <summary>Player 1 has the keyboard, and all pads while alone; each further player has one pad.</summary>
        public void UpInputFrom()
        {
            // Has to be read before inputFromJoy is overwritten below.
            bool hadPad = inputControl.inputFromJoy != null;
            // Player 3 has index 2 and takes instances[1], so at least two pads must be connected.
            bool hasOwnPad = isEnabled && index > 0 && index <= KV_JoyStick.instances.Count;
            inputControl.isInputKeyBoard = isEnabled && index == 0;
            inputControl.inputFromJoy = hasOwnPad ? KV_JoyStick.instances[index - 1] : null;
            // Player 1 alone gets joystick input with no pad of its own. As soon as a second view
            // is in use, the pads belong to the others.
            inputControl.isJoyInput = hasOwnPad || isEnabled && me.count == 1;

            // A record without devices is no longer read, so a held throttle or trigger would stay held.
            if (hadPad && !hasOwnPad)
                inputControl.ReleaseButtons();
        }

        public void UpTouchsIfNeed(bool forceCreate)
        {
            // The touch controls are copied once per view, at the first touch or when forced.
            if (inputControl.touchs != null || Input.Touches.IsEmpty && !forceCreate)
                return;
            inputControl.touchs = KV_Tarnwick.me.ui.menuTouchs.Copy(img.Transform);
            inputControl.touchs.Init(inputControl);
        }

        public void CreatePlayer()
        {
            var start = KV_Tarnwick.g_createControlFrom;
            // Only the first view may take over the prepared control, and only while that is
            // active in the scene.
            if (index != 0 || start == null || !start.Owner.ActiveInScene)
                start = null;
            if (start is KV_PlayerControl)
            {
                inputControl.SetCurrent(start);
                controlCreated = true;
                return;
            }
            if (Characters is not { Length: > 0 } templates)
                return;

            var template = templates[KV_mRandom.Range(0, templates.Length)];
            // With a headset the named character replaces the random pick, which stays if the name
            // is not found.
            if (KV_Game_VR.isVrMode)
                template = Array.Find(templates, candidate => candidate.Name == HeadsetCharacter) ?? template;
            var character = template.Copy();
            // With a prepared control, the player steers that one and the new character is
            // attached to it. Without one, the player steers the character, which is put at a
            // spawn position.
            inputControl.SetCurrent(start ?? character);
            character.GetInChildren<KV_RandomView>()?.ChangeView();
            if (start != null)
                character.SetParentControl(start);
            else
                KV_SpawnPos.InitPos(character, index == 0);
            controlCreated = true;
        }

        public void Update()
        {
            img.Enabled = KV_Settings.isUseSecondCamera;
            cam.Target = img.Enabled ? target : null;
            // CreatePlayer leaves controlCreated false when it finds no templates, so this tries
            // again each frame until a control exists.
            if (!controlCreated && canNowCreateControl)
                CreatePlayer();
            UpTouchsIfNeed(forceCreate: false);
            UpFade();
            UpBlood();
        }

        /// <summary>
        /// The order matters: the canvas hangs under the input record, and the last two calls need
        /// both the camera and the image. The rectangle is not laid out yet, so KV_SplitScreen
        /// calls UpResolution again once Align has run.
        /// </summary>
        void Create()
        {
            inputControl = Scene.Create($"UserInput [{index + 1}]").Add<KV_InputControl>();
            CreateUI();
            CreateCamera();
            inputControl.SetSplitItem(this);
            if (canNowCreateControl)
                CreatePlayer();
            UpCamSettingFrom();
            UpResolution();
        }

        void CreateUI()
        {
            ui = me.SplitScreenUI.Copy(inputControl.Transform);
            ui.Name = "Canvas";
            img = ui.Transform.Children[0].Get<UiRawImage>();
            // Copied before ApplyNoZTestMat goes over the whole canvas, and put back afterwards,
            // so the picture keeps a material of its own.
            var ownMaterial = img.Material?.Copy();
            KV_Game_VR.ApplyNoZTestMat(ui.Transform);
            img.Material = ownMaterial;
            popup = KV_Tarnwick.me.ui.PupuMessage.Copy(img.Transform);
            (weaponePointer, imgFade, imgBlood) = (HiddenImage("Pointer"), HiddenImage("Fade"), HiddenImage("Blood"));
        }

        UiImage HiddenImage(string name)
        {
            var image = img.GetChildByName<UiImage>(name);
            image.Owner.SetActive(false);
            return image;
        }

        void CreateCamera()
        {
            camParentTr = inputControl.Owner.AddChild("Camera Tr").Transform;
            camParentTr.SetGlobalTr(defCamTr);
            cam = KV_Tarnwick.me.game.useCameraFrom.CopyAsTemplate();
            cam.Owner.Tag = "Untagged";
            // Sound is heard from the first view only, however many cameras there are.
            cam.Get<SoundListener>()?.Enabled = index == 0;
            cam.Transform.SetParentResetLocal(camParentTr);
            inputControl.viewCam = cam;
            // Keeps the colour effects off until UpResolution applies the player's settings.
            UpPostEffects(forceDisable: true);
        }
    }
}
