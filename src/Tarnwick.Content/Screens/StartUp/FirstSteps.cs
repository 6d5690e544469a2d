/*
 * Shows a lone player up to three hints, each on its own plate at the same spot near the bottom of
 * the screen. Build creates the plates hidden and hands them to the component, which decides anew
 * after every frame which one is active. The timers only grow and hasDrivenOutside is never reset,
 * so a hint that has had its time does not return while the component lives.
 */
namespace Tarnwick.Content;

/// <summary>Tells a lone player what to do next, each thing once: get in, find the race, save the car just parked.</summary>
public sealed class FirstSteps : Component
{
    const float ShownSeconds = 9;

    float secondsDriven;
    float secondsParked;
    bool hasDrivenOutside;

    public UiImage GetIn { get; set; } = null!;

    public UiImage FindRace { get; set; } = null!;

    public UiImage Save { get; set; } = null!;

    public static LevelObject Build()
    {
        const KV_InputControl.But Enter = KV_InputControl.But.EnterToVehice;
        var canvas = Kit.Screen("First steps", ScreenOrder.OverViews);
        canvas.Owner.Add<KV_DisableInVr>();

        var getIn = canvas.Panel("Get in").At(Anchor.Bottom, 0, 28, 280, 52).Hidden();
        getIn.ControlHint("Steps_GetIn", new BoundKeys { Buttons = [Enter] }, capWidth: 72).Inset(20, 12, 8, 12);
        return canvas.With(new FirstSteps
        {
            GetIn = getIn,
            FindRace = Advice(canvas, MapMarkers.Race, "Loading_Race"),
            Save = Advice(canvas, MapMarkers.Home, "Steps_Save"),
        }).Owner;
    }

    protected override void OnAfterFrame()
    {
        var user = KV_InputControl.GetFirstUser();
        bool isShown = user != null && user.currentPlayer != null && IsRoaming;
        var car = isShown ? user!.current as KV_CarControl : null;
        bool isDriving = car != null;
        bool isInGarage = isDriving && KV_HomeSave.me.garage.enteredControls.Contains(car);
        // Asking for more than nine driven seconds keeps Save from overlapping FindRace, and a car
        // that merely starts out in the garage does not count as parked.
        hasDrivenOutside |= isDriving && !isInGarage && secondsDriven > ShownSeconds;
        bool hasParked = isInGarage && hasDrivenOutside;
        secondsDriven += isDriving ? Time.Delta : 0;
        secondsParked += hasParked ? Time.Delta : 0;

        // The exact test for zero works because IsRoaming demands a positive Time.Delta: the first
        // driving frame has already lifted the timer, which retires this hint.
        GetIn.Owner.SetActive(isShown && secondsDriven == 0 && user!.currentPlayer!.CanEnterToCar());
        FindRace.Owner.SetActive(isDriving && secondsDriven < ShownSeconds);
        Save.Owner.SetActive(hasParked && secondsParked < ShownSeconds);
    }

    /// <summary>
    /// While this is false no car is looked up, so the hints hide and both timers stand still.
    /// </summary>
    static bool IsRoaming =>
        Time.Delta > 0 && KV_Loading.me == null && KV_Race.me == null && KV_FlyCamera.me == null &&
        KV_CarGarageUI.createdCount == 0 && KV_SettingsValues.me.user.showGui.isOn && KV_SplitScreen.me.count == 1;

    static UiImage Advice(Canvas canvas, Sprite marker, string key)
    {
        var plate = canvas.Panel(key).At(Anchor.Bottom, 0, 28, 580, 52);
        plate.Picture("Marker", marker).At(Anchor.Left, 14, 0, 30, 30);
        plate.Label(key, 18).Inset(52, 0, 14, 0);
        return plate.Hidden();
    }
}
