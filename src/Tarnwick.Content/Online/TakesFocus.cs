namespace Tarnwick.Content;

/// <summary>Gives the button beside it the focus whenever its panel appears.</summary>
sealed class TakesFocus : Component
{
    protected override void OnEnable()
    {
        // Making a focused button active would press it.
        if (Get<KV_MenuButton>() is { isSelected: false } button)
            button.MakeActive(isMouseKlick: false);
    }
}
