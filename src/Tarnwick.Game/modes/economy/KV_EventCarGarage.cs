namespace Tarnwick.Game;

/// <summary>The marker in a tuning garage: opens the tuning screen for a player who drives onto its centre.</summary>
public sealed class KV_EventCarGarage : Component
{
    const float Reach = 1;

    /// <summary>The input that last opened a screen.</summary>
    public static KV_InputControl input;

    public string sceneName = "TuneUI";

    /// <summary>The car for which the screen was last opened, while it stays in the trigger.</summary>
    public KV_CarControl lastCar;

    /// <summary>The marker.</summary>
    public LevelObject child;

    /// <summary>The inputs whose screens are being loaded.</summary>
    public readonly List<KV_InputControl> createdFor = [];

    public void SetLastCar(KV_CarControl car)
    {
        if (!ReferenceEquals(lastCar, car))
        {
            lastCar = car;
            child.SetActive(car == null);
        }
    }

    protected override void OnCreate() => child = Transform.Children[0].Owner;

    protected override void OnTriggerStay(Collider other)
    {
        if (KV_CarGarageUI.lastCreate != null || !child.ActiveSelf
            || Vector2.Distance(other.Transform.Position.xz(), Transform.Position.xz()) > Reach
            || other.Get<KV_Control>() is not { } control || !control.isInputFromUser())
        {
            return;
        }
        if (control is not KV_CarControl car)
        {
            control.input.ShowPopup("Popup.NeedCar", 2);
        }
        else if (!createdFor.Contains(car.input))
        {
            StartRoutine(OpenScreen(car));
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (lastCar != null && other.Owner == lastCar.Owner)
        {
            SetLastCar(null);
        }
    }

    IEnumerable<Wait> OpenScreen(KV_CarControl car)
    {
        SetLastCar(car);
        var player = input = car.input;
        createdFor.Add(player);
        SubScenes.Load(sceneName);
        yield return Wait.Until(static () => KV_CarGarageUI.lastCreate != null);

        // By now the screen has moved itself into the player's interface, so it stays.
        SubScenes.Unload(sceneName);
        createdFor.Remove(player);
    }
}
