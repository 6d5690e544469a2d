namespace Tarnwick.Game;

/// <summary>The dialog that offers the car of a stand for money or for an advert.</summary>
public sealed class KV_CarSellUI : Component
{
    /// <summary>
    /// The dialog created last. It is kept after it closes, for the reward of an advert that was started from it.
    /// </summary>
    public static KV_CarSellUI instance;

    public static int createCount;

    public UiText cost;
    public KV_CarSell sell;
    public KV_MenuButton resume;
    public int costValue;

    public void Init(KV_CarSell setSell, int setCost)
    {
        sell = setSell;
        costValue = setCost;
        cost.Text = setCost.ToString();
    }

    public void Resume() => sell.Resume();

    // Both changes fall into one frame, whose stored settings reach the disk together or not at all.
    public void Buy()
    {
        if (KV_Money.Count >= costValue)
        {
            KV_Money.Minus(costValue, "Buy car: " + sell.file_name);
            sell.Buy();
        }
    }

    public void BuyCarByReward() => ZP_AdManager.instance.ShowRewardAd(ZP_AdManager.NewCarReward);

    protected override void OnCreate()
    {
        instance = this;
        createCount++;
        KV_Game_Cursor.CheckState();
        resume.MakeActive(false);
    }

    protected override void OnRemove()
    {
        createCount--;
        KV_Game_Cursor.CheckState();
    }
}
