namespace Tarnwick.Game;

/// <summary>
/// The game manager: starts the views and the start menu, drives the shell each frame, and holds the shared templates.
/// </summary>
[RunsFirst]
public sealed partial class KV_Tarnwick : Component
{
    /// <summary>The control that player 1 starts with, if a loaded sub-scene names one.</summary>
    public static KV_Control g_createControlFrom;

    public Ui ui = new();
    public Weapones weapones = new();
    public Destruction destruction = new();
    public Game game = new();
    public Materials materials = new();
    public KV_ControlTriggers temp_ControlTriggers;
    public Camera cameraForUI;

    public static KV_Tarnwick me => field != null ? field : field = Scene.Find<KV_Tarnwick>();

    public bool isPaused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Time.Scale = value ? 0 : 1;
        }
    }

    /// <summary>Makes an object under the manager that carries one component.</summary>
    public static T AddService<T>(string name) where T : Component, new() =>
        (me != null ? me.Owner.AddChild(name) : Scene.Create(name)).Add<T>();

    /// <summary>Opens the pause menu, or steps an open one back: by one page, or straight to the game.</summary>
    public void Esc(bool joyRacePause)
    {
        if (KV_MenuEsc.me == null)
            OpenMenu();
        else if (joyRacePause)
            KV_MenuEsc.me.BackToGame();
        else
            KV_MenuEsc.me.BackPressed();
    }

    /// <summary>In development builds, F1 hands player 1 the next entity that is not seated in another.</summary>
    public void NextControl()
    {
        if (!Input.WentDown(Key.F1) || !KV_Consts.accesToHidden)
            return;
        var input = KV_InputControl.inputs.Find(static record => record.isInputKeyBoard);
        var candidates = KV_Control.controls.FindAll(static control => control.IsRunning && control.parent_control == null);
        if (input == null || candidates.Count == 0)
            return;
        if (input.current == null)
            input.SetCurrent(candidates[0]);
        else if (candidates.IndexOf(input.current) is var index and >= 0)
            input.SetCurrent(candidates[(index + 1) % candidates.Count]);
    }

    /// <summary>Turns the scene's main camera into one that draws only the interface.</summary>
    public void DestroyCameraOther()
    {
        cameraForUI = Camera.Main;
        KV_SplitScreen.defCamTr = cameraForUI.Transform.GetGlobalTr();
        cameraForUI.Transform.ResetGlobal();
        foreach (var component in cameraForUI.GetAll<Component>().Where(component => component is ImageEffect or SoundListener))
            component.Remove();
        cameraForUI.CullingMask = 1 << Layers.UI;
        cameraForUI.Clear = CameraClear.Nothing;
        cameraForUI.RenderPath = RenderPath.Forward;
        cameraForUI.DepthTextures = DepthTextures.None;
        cameraForUI.Hdr = false;
        cameraForUI.Owner.SetActive(KV_Settings.isUseSecondCamera);
    }

    protected override void OnStart()
    {
        DestroyCameraOther();
        Transform.ResetGlobal();
        if (KV_GRendererSystem.cur == null)
            AddService<KV_GRendererSystem>("DefferedRendererSystem");
        KV_SplitScreen.me.Init();
        if (KV_Game_VR.isVrMode)
            return;
        if (ui.loadingPrefab != null)
            ui.loadingPrefab.Copy();
        OpenMenu();
    }

    protected override void OnFrame()
    {
        KV_CityTime.GameThisFrame = KV_CityTime.Game;
        KV_CityTime.curFrameID++;
        KV_Scenes.CheckOnLoad();
        KV_SettingsValues.me.Update();
        KV_Game_Camera.UpdateCamerasInfo();
        KV_Game_Cursor.UpMiddleMouseButton();
        KV_Probe.Check();
        NextControl();
        CheckEscapeKeys();
    }

    protected override void OnStep()
    {
        KV_CityTime.GameThisFrame = KV_CityTime.Game;
        KV_Game_Camera.UpdateCamerasInfo();
    }

    protected override void OnFocus(bool hasFocus) => KV_Probe.UpReflectionProbsAfter3Sec();

    void OpenMenu()
    {
        if (ui.menuEsc != null)
            ui.menuEsc.Copy(Transform);
    }

    void CheckEscapeKeys()
    {
        if (KV_CityTime.Ms <= ui.lastTimeShow || KV_MenuSettingBut.waitBut != null || KV_FlyCamera.me != null)
            return;
        bool padIsFree = !KV_JoyStick_Mapper.isMapping;
        // On Android the back key arrives as Escape, and the wizard wants it for itself.
        bool key = (Input.WentDown(Key.Escape) || Input.WentDown(Key.BackQuote)) && (padIsFree || !KV_Platform.isAndroid());
        bool start = padIsFree && KV_JoyStick.GetKeyDown(KV_JoyStick.But.Start);
        bool back = padIsFree && KV_MenuEsc.me != null && KV_JoyStick.GetKeyDown(KV_JoyStick.But.B);
        if (key || start || back)
            Esc(start);
    }
}
