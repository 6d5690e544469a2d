namespace Tarnwick.Game;

/// <summary>Shows the translation of a key in the text beside it. What that text shows at the start is the key.</summary>
public sealed class KV_CityLocalize : Component
{
    public string curText = "";
    [NotCopied] public bool isInit;
    [NotCopied] public bool needLocalize = true;
    [NotCopied] public string localizedText;

    public UiText ui => field ??= Get<UiText>();

    /// <summary>The key.</summary>
    public string text
    {
        get => curText;
        set
        {
            if (curText != value)
            {
                ui.Text = curText = value;
                needLocalize = true;
            }

            if (needLocalize)
                LocalizeIt();
        }
    }

    public void LocalizeIt()
    {
        if (!isInit)
            return;

        needLocalize = false;
        if (KV_CityLocalizationManager.me is { } manager)
            ui.Text = localizedText = manager.KeyToString(curText);
    }

    protected override void OnStart()
    {
        isInit = true;

        // A copy of a running text already shows a translation; its key came with it.
        text = curText is "" ? ui.Text : curText;
    }
}
