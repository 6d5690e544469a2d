/*
 * Describes one entry of the wheel. OnCreate turns the name in SubTypeStr into subType, which then
 * decides both the page that shows the entry, through needFor, and the action that doEvent runs.
 * doEvent checks the price, takes it, and hands over to the service for a person or a car.
 */
namespace Tarnwick.Game;

/// <summary>An entry of the weapon wheel: a weapon or a service, with its price.</summary>
public sealed partial class KV_WeaponeSelectItem : Component
{
    /// <summary>The name of one of the <see cref="SubTypes"/>.</summary>
    public string SubTypeStr = "";

    /// <summary>Localisation key of the label.</summary>
    public string txt = "";

    /// <summary>
    /// Zero makes the entry free, whatever the balance.
    /// </summary>
    public int cost;
    public UiRect rect;
    public UiImage image;
    public SubTypes subType;

    /// <summary>
    /// The order matters: the isShow methods compare ranges, so a new value must stand inside the
    /// range of its page. The names matter too, as SubTypeStr refers to them.
    /// </summary>
    public enum SubTypes
    {
        Unknown,
        Human_Skin,
        Human_Faint,
        Human_Car_Delivery,
        Car_Catapulta,
        Car_Respaum,
        Car_Fix,
        Car_Nitro,
        Car_Weapones,
        Car_Ghost,
        BeginWeapones,
        Player_Hand,
        Player_Gun,
        Player_Uzi,
        Player_Ak47,
        Player_Bomb,
        Player_Detonator,
        Player_Chainsaw,
        Car_Weapone_Rocket,
        Car_Weapone_Bullets,
        Car_Weapone_Mine,
        EndWeapone,
        Count,
    }

    public bool needFor(KV_WeaponeSelect wheel) => wheel.subType switch
    {
        KV_WeaponeSelect.SubType.Human => isShowForHuman(),
        KV_WeaponeSelect.SubType.HumanWeapone => isShowForHumanWeapone(),
        KV_WeaponeSelect.SubType.Car => isShowForCar(),
        KV_WeaponeSelect.SubType.CarWeapone => isShowForCarWeapone(),
        _ => false,
    };

    public bool isShowForHuman() => subType is >= SubTypes.Human_Skin and <= SubTypes.Human_Car_Delivery;

    public bool isShowForHumanWeapone() => subType is >= SubTypes.Player_Hand and <= SubTypes.Player_Chainsaw;

    /// <summary>
    /// Car_Ghost is named singly because Car_Weapones, which belongs to the other page, stands
    /// between it and Car_Nitro.
    /// </summary>
    public bool isShowForCar() => subType is (>= SubTypes.Car_Catapulta and <= SubTypes.Car_Nitro) or SubTypes.Car_Ghost;

    public bool isShowForCarWeapone() =>
        subType is SubTypes.Car_Weapones or (>= SubTypes.Car_Weapone_Rocket and <= SubTypes.Car_Weapone_Mine);

    /// <summary>Takes the price and carries the entry out. One that the player cannot afford does nothing.</summary>
    public void doEvent(KV_InputControl input)
    {
        // The exact price is enough: with a cost of 500, a balance of 500 passes and 499 does not.
        if (input == null || input.current == null || subType == SubTypes.Unknown || (cost > 0 && cost > KV_Money.Count))
            return;
        KV_Money.Minus(cost, "Event_" + SubTypeStr);
        bool earnsAdverts = input.current switch
        {
            KV_PlayerControl person => ServePerson(person, input),
            KV_CarControl car => ServeCar(car),
            _ => false,
        };
        if (!earnsAdverts)
            return;
        ZP_AdManager.instance.ShowInterstitial();
        SecureManager.Instance.ShowVideoAd();
    }

    protected override void OnCreate()
    {
        rect = Get<UiRect>();
        image = Get<UiImage>();
        // A name that matches no value becomes Unknown, which no page shows and doEvent refuses.
        subType = SubTypeStr.ToEnum(SubTypes.Unknown);
    }
}
