/*
 * Takes over a driven car while the screen exists. OnStart finds the car and Init loads its look
 * into the widgets; from then on OnFrame writes the widgets back to the car each frame, so they
 * must be filled first. The first frame with a driver blocks the player's input and remembers the
 * camera's rotation, from which TurnCamera swings round to show the car. OnRemove undoes the hold,
 * whether the screen was closed by Finish or removed in another way.
 */
namespace Tarnwick.Game;

/// <summary>The tuning screen: holds the player's car still, shows it from the side and paints it as the widgets say.</summary>
public sealed partial class KV_CarGarageUI : Component
{
    const float CameraTurnMs = 1500;
    const float CameraHeadingDegrees = 120;
    const float SpeedKeptPerStep = 0.93f;

    /// <summary>The screen created last; it is open while it exists.</summary>
    public static KV_CarGarageUI lastCreate;

    public static int createdCount;

    public KV_CarControl car;
    public KV_CarMaterial carMat;
    public KV_CarPaintItems carPaint;
    public Vector3 camOffset;
    public UiRect root;
    public KV_MenuColor bodyColor, wheelColor;
    public KV_MenuSettingText bodyTextures;
    public KV_MenuSliderOver bodyMettalic, bodyGloss, wheelMettalic, wheelGloss;
    public bool isMousePressOnUI;
    public Quaternion wasCamRot;

    /// <summary>Game time in ms at which the camera began to turn; -1 once it is done.</summary>
    public float startCamRotate;

    public bool wasInit;

    // The input that was blocked, which must be set free even if the car has lost its driver since.
    KV_InputControl heldInput;

    public void Init(KV_CarControl setCar)
    {
        car = setCar;
        carMat = car.Get<KV_CarMaterial>();
        carPaint = car.Get<KV_CarPaintItems>();
        // A single texture leaves nothing to choose.
        bool hasLiveries = carMat != null && carMat.textures.Length > 1;
        if (carMat != null)
        {
            Show(carMat.body, bodyColor, bodyMettalic, bodyGloss);
            Show(carMat.wheel, wheelColor, wheelMettalic, wheelGloss);
        }
        if (hasLiveries)
        {
            // Choices are numbered from 1, so texture index 2 reads "3"; PaintCar takes the 1 off
            // again. A texture that is not in the list shows as the first.
            bodyTextures.values = [.. carMat.textures.Select((_, i) => (i + 1).ToString())];
            bodyTextures.SetValue(bodyTextures.values[Math.Max(0, Array.IndexOf(carMat.textures, carMat.texture))]);
        }
        if (carPaint != null)
        {
            paintBaseColor.SetColor(carPaint.baseColor);
            InitPaintSprites();
        }
        bodyColor.SetActive(carMat != null);
        bodyTextures.SetActive(hasLiveries);
    }

    public void FixCar() => ZP_AdManager.instance.ShowRewardAd(ZP_AdManager.RepairReward);

    public void Finish()
    {
        ZP_AdManager.instance.ShowInterstitial();
        SecureManager.Instance.ShowVideoAd();
        Owner.Remove();
    }

    protected override void OnStart()
    {
        lastCreate = this;
        var player = KV_EventCarGarage.input != null ? KV_EventCarGarage.input : KV_SplitScreen.GetUserInputByIndex(0);
        if (player != null)
        {
            // A car set beforehand wins; a player who is not in a car gives null.
            car = car != null ? car : player.current as KV_CarControl;
            Transform.SetParentResetLocal(player.rectUI.Transform);
        }
        createdCount++;
        GetInChildren<KV_MenuGroup>().buttons[0].MakeActive(false);
        if (car != null)
        {
            Init(car);
        }
        else
        {
            // The player got out while the screen was loading.
            Owner.Remove();
        }
        startCamRotate = KV_CityTime.Game;
        KV_Game_Cursor.CheckState();
    }

    protected override void OnFrame()
    {
        // Without a driver there is no camera to work with, so the screen stands still.
        if (car == null || car.input == null)
        {
            return;
        }
        var rig = car.input.cam;
        if (!wasInit)
        {
            wasInit = true;
            // Read before TurnCamera first moves the camera, as it is the start of the turn.
            wasCamRot = rig.root_node.GetRot();
            heldInput = car.input;
            Hold(true);
        }
        root.Owner.SetActive(KV_MenuEsc.me == null);
        if (carMat != null)
        {
            PaintCar();
        }
        // Judged at the press and kept for the whole drag, so a drag that starts on a widget and
        // leaves it does not turn the camera.
        if (Input.WentDown(Key.Mouse0))
        {
            isMousePressOnUI = root.isMouseIntersect(Input.MousePosition)
                || KV_MenuSliderPanel.IsUnderMouse() || KV_MenuColorPicker.IsUnderMouse();
        }
        rig.canRoateByMouse = Input.IsHeld(Key.Mouse0) && !isMousePressOnUI;
        TurnCamera(rig);
        if (carPaint != null)
        {
            UpPaint();
        }
    }

    protected override void OnStep()
    {
        if (car != null && !car.body.IsSleeping)
        {
            // Slows horizontal motion by 7 percent a step, to about half after ten; the vertical
            // part is kept so that the car can still settle.
            car.body.Velocity *= new Vector3(SpeedKeptPerStep, 1, SpeedKeptPerStep);
        }
    }

    protected override void OnRemove()
    {
        EndFlash();
        // Null if no frame ever ran with a driver, in which case nothing was blocked.
        if (heldInput != null)
        {
            Hold(false);
        }
        (car, carMat) = (null, null);
        createdCount--;
        KV_Game_Cursor.CheckState();
    }

    static void Show(KV_CarMaterial.Mat look, KV_MenuColor color, KV_MenuSliderOver metal, KV_MenuSliderOver gloss)
    {
        color.SetColor(look.color);
        metal.SetCur(look.Mettalic);
        gloss.SetCur(look.Gloss);
    }

    static void Read(KV_CarMaterial.Mat look, KV_MenuColor color, KV_MenuSliderOver metal, KV_MenuSliderOver gloss) =>
        (look.color, look.Mettalic, look.Gloss) = (color.GetColor(), metal.GetCur(), gloss.GetCur());

    /// <summary>
    /// Letting go sets the camera offset to zero; the earlier one is not remembered.
    /// </summary>
    void Hold(bool hold)
    {
        heldInput.isInputBlocked = hold;
        heldInput.cam.offset = hold ? camOffset : Vector3.Zero;
        heldInput.cam.canRoateByMouse = !hold;
    }

    void PaintCar()
    {
        Read(carMat.body, bodyColor, bodyMettalic, bodyGloss);
        Read(carMat.wheel, wheelColor, wheelMettalic, wheelGloss);
        // "3" gives index 2; a number out of range leaves the texture as it is.
        int livery = KV_CityHelp.ToIntFafe(bodyTextures.GetValue()) - 1;
        if (livery >= 0 && livery < carMat.textures.Length)
        {
            carMat.texture = carMat.textures[livery];
        }
        carMat.Apply();
    }

    void TurnCamera(KV_Cam rig)
    {
        if (startCamRotate < 0)
        {
            return;
        }
        float progress = (KV_CityTime.Game - startCamRotate) / CameraTurnMs;
        // Worked out anew each frame, so the turn follows a car that is still moving.
        var target = car.Transform.Rotation * Quaternion.Euler(0, CameraHeadingDegrees, 0);
        // Only the heading is kept, which holds the root level; at 750 ms the blend is 0.5.
        rig.root_node.SetRot(Quaternion.Euler(0, Quaternion.Slerp(wasCamRot, target, Maths.Clamp01(progress)).ToEuler().Y, 0));
        // Ends only past 1, after the full turn has been set in this same frame.
        if (progress > 1)
        {
            startCamRotate = -1;
        }
    }
}
