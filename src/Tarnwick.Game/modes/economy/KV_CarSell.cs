/*
 * Switches a stand on and off through SetCanUse and sells the car on it. Switching on borrows a
 * car from the pool, and switching off lets it go. A player who walks into the trigger gets the
 * sale panel, and Buy records the name, saves the list and unlocks the car. The list alreadyBuy is
 * shared by all stands, so a name bought at one counts as bought at another that is created later.
 */
namespace Tarnwick.Game;

/// <summary>One stand of a sale area: shows a car from the traffic pool, locked until it is bought.</summary>
public sealed class KV_CarSell : Component
{
    const string Key = "CarSell";
    const char Separator = '*';

    /// <summary>The template names of the bought cars.</summary>
    public static List<string> alreadyBuy = [];

    public KV_CarSellUI useUI;

    /// <summary>The template name of the car for sale.</summary>
    public string file_name;

    public bool canUse;
    public Transform CarPos;
    public KV_TrafficItem carItem;
    public KV_PlayerControl entered;
    public KV_CarSellUI ui;
    public int cost;
    public bool isBuy;

    public void SetCanUse(bool set)
    {
        if (canUse == set)
        {
            return;
        }
        canUse = set;
        if (set)
        {
            Owner.SetActive(true);
            ShowCar();
        }
        else if (carItem != null)
        {
            // Raises OnDisable, which closes the panel, before the car is let go.
            Owner.SetActive(false);
            ReleaseCar();
        }
    }

    public void Buy()
    {
        SetVisibleUI(false);
        if (!alreadyBuy.Contains(file_name))
        {
            alreadyBuy.Add(file_name);
            Save();
            AlreadyBuy();
        }
    }

    public void Resume() => SetVisibleUI(false);

    public void Load()
    {
        // An empty list is read from storage; once a stand has filled it, later ones skip the
        // read.
        if (alreadyBuy.Count == 0 && StoredSettings.HasKey(Key))
        {
            alreadyBuy = [.. StoredSettings.GetString(Key).Split(Separator)];
        }
    }

    /// <summary>
    /// The separator must not occur in a name: "a*b" would come back as two cars.
    /// </summary>
    public void Save() => StoredSettings.SetString(Key, string.Join(Separator, alreadyBuy));

    public void AlreadyBuy()
    {
        // With its collider gone the stand gets no more trigger events, so the panel does not open
        // again.
        Get<Collider>()?.Remove();
        Transform.Find("mesh")?.Owner.Remove();
        isBuy = true;
        if (carItem != null)
        {
            carItem.control.isLocked = false;
        }
    }

    public void SetVisibleUI(bool setVisible)
    {
        if (setVisible && ui == null)
        {
            // Needs entered, which OnTriggerEnter sets before it asks for the panel.
            ui = useUI.Copy(entered.input.rectUI.Transform);
            ui.Init(this, cost);
        }
        else if (!setVisible && ui != null)
        {
            ui.Owner.Remove();
            ui = null;
        }
    }

    protected override void OnCreate()
    {
        canUse = false;
        CarPos = Transform.Find("CarPos");
        Load();
        CarPos.Get<MeshRenderer>()?.Remove();
        CarPos.Get<MeshHolder>()?.Remove();
        if (alreadyBuy.Contains(file_name))
        {
            AlreadyBuy();
        }
        // Stays off until SetCanUse(true) wakes it.
        Owner.SetActive(false);
    }

    // A stand that goes idle hears of no exit.
    protected override void OnDisable() => SetVisibleUI(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<KV_PlayerControl>() is { } player && player.parent_control == null && player.isInputFromUser())
        {
            entered = player;
            SetVisibleUI(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (entered != null && other.Get<KV_PlayerControl>() == entered)
        {
            entered = null;
            SetVisibleUI(false);
        }
    }

    void ShowCar()
    {
        var pool = KV_ControlArray.byType(KV_ControlArray.Type.Car);
        if (carItem != null || pool == null || (carItem = pool.GetOrCreate(null, file_name)) == null)
        {
            return;
        }
        carItem.EnalbeCar(null, CarPos.Position + Vector3.Up, CarPos.Rotation);
        carItem.Get<KV_CarMaterial>()?.RandomTextureIfPossible();
        carItem.holdNotBackToCach = true;
        var car = carItem.control.ToCar();
        // For a name bought earlier, AlreadyBuy ran in OnCreate before there was a car, so the
        // lock is decided here.
        car.isLocked = !isBuy;
        car.Align(CarPos.Position, CarPos.Rotation, 2);
        cost = car.CostK * 1000;
    }

    void ReleaseCar()
    {
        carItem.holdNotBackToCach = false;
        carItem.control.isLocked = false;
        // A car with someone in it, or one that is kept, stays in the world and is merely dropped
        // by the stand.
        if (carItem.control.child_controls.Count == 0 && !carItem.IsKept)
        {
            carItem.Disable();
        }
        carItem = null;
    }
}
