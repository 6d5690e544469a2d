namespace Tarnwick.Content;

/// <summary>Makes the text beside it name the keys that the player has bound to some game buttons.</summary>
public sealed class BoundKeys : Component
{
    public KV_InputControl.But[] Buttons { get; set; } = [];

    protected override void OnEnable()
    {
        var keys = Buttons.Select(button => KV_SettingsValues.me.keyboard.GetCode(button).ToString());
        Get<KV_CityLocalize>()!.text =
            string.Join(' ', Buttons.Length > 1 ? keys.Select(KV_CityLocalizationManager.me.KeyToString) : keys);
    }
}
