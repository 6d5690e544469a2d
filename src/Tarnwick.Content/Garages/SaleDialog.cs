/*
 * Builds the sale dialog that SaleLot hands to its stands, and keeps part of its text in step with
 * the player's money. Build puts KV_CarSellUI and SaleDialog on the same screen and shares the
 * texts out: the price goes to the first, the name, balance and shortfall note to the second. From
 * then on OnFrame polls KV_Money.Count and rewrites its texts only when that number has changed.
 */
namespace Tarnwick.Content;

/// <summary>The buy dialog, and what it shows beside the price: the car's name and the player's money.</summary>
public sealed class SaleDialog : Component
{
    const float Width = 330, Padding = 20;

    public static KV_CarSellUI Template { get; } = Build();

    public UiText CarName { get; set; } = null!;
    public UiText Balance { get; set; } = null!;
    public UiText Shortfall { get; set; } = null!;

    /// <summary>
    /// Null until the first frame, so the first comparison fails even at a balance of 0 and the
    /// texts get filled.
    /// </summary>
    int? shownBalance;

    protected override void OnFrame()
    {
        if (shownBalance == KV_Money.Count)
        {
            return;
        }
        shownBalance = KV_Money.Count;
        var dialog = Get<KV_CarSellUI>()!;
        // Money equal to the price is enough: at a cost of 5000, 4999 is short and 5000 is not.
        bool isShort = KV_Money.Count < dialog.costValue;
        // First throws when nothing matches, so file_name must be the Name of an entry in
        // CarModels.All.
        CarName.Text = CarModels.All.First(model => model.Name == dialog.sell.file_name).Badge;
        Balance.Text = KV_Money.Count + " $";
        Balance.Color = isShort ? Theme.Danger : Theme.Text;
        Shortfall.Owner.SetActive(isShort);
    }

    static KV_CarSellUI Build()
    {
        const float Inner = Width - 2 * Padding;
        var screen = Kit.ViewScreen("Car sale");
        screen.With(new KV_MenuFocusManager());
        var dialog = screen.With(new KV_CarSellUI());
        var look = screen.With(new SaleDialog());

        var panel = screen.Panel().At(Anchor.Right, 24, 30, Width, 300);
        look.CarName = panel.Text("Car", "", Theme.TitleSize, Anchor.Left, font: Font.Bold)
            .At(Anchor.TopLeft, Padding, 16, Inner, 40);
        panel.Label("Sale.Price", align: Anchor.Left, color: Theme.Muted).At(Anchor.TopLeft, Padding, 64, 140, 28);
        // The dollar sign takes 20 at the right edge, so the number is set 21 further in, which
        // leaves a gap of 1.
        dialog.cost = panel.Text("Cost", "", 24, Anchor.Right, Theme.Money, Font.Bold)
            .At(Anchor.TopRight, Padding + 21, 64, 120, 28);
        panel.Text("Currency", "$", 24, Anchor.Right, Theme.Money, Font.Bold).At(Anchor.TopRight, Padding, 64, 20, 28);
        panel.Label("Sale.Balance", align: Anchor.Left, color: Theme.Muted).At(Anchor.TopLeft, Padding, 94, 140, 28);
        look.Balance = panel.Text("Balance", "", align: Anchor.Right, font: Font.SemiBold)
            .At(Anchor.TopRight, Padding, 94, 150, 28);
        look.Shortfall = panel.Note("Sale.Short").At(Anchor.TopLeft, Padding, 124, Inner, 22);

        var page = panel.Page("Choices").At(Anchor.TopLeft, Padding, 150, Inner, 200);
        page.Button("Sale.Buy", dialog.Buy, Icons.Coins);
        page.Button("Sale.Advert", dialog.BuyCarByReward, Icons.Play);
        dialog.resume = page.Button("Sale.Leave", dialog.Resume, Icons.Undo);
        return dialog;
    }
}
