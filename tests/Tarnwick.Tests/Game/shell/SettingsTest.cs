/*
 * Gives settings tests a common start and a clean end. A test first sets any screen or platform
 * values it needs, then calls StartSettings, and reaches the resulting values through Tree;
 * Dispose puts back the statics that would otherwise leak into the next test.
 */
namespace Tarnwick.Tests;

/// <summary>Starts the settings component with a small localisation document, and clears its statics afterwards.</summary>
public abstract class SettingsTest : EngineTest
{
    /// <summary>
    /// The attribute note does not have the value lang, so it names no language. Twice and Both
    /// each occur in two places to settle which entry wins, and a text of a single dot yields the
    /// key itself.
    /// </summary>
    const string Texts = """
        <Texts en="lang" de="lang" note="no language">
          <First><k k="Twice" en="first" de="erstes" /><k k="Both" en="nested" /></First>
          <Second><Deep><k k="Twice" en="second" /><k k="On" en="." de="An" /></Deep></Second>
          <k k="Both" en="root" />
        </Texts>
        """;

    protected static KV_SettingsValues Tree => KV_SettingsValues.me;

    public override void Dispose()
    {
        base.Dispose();
        (KV_SettingsValues.me, KV_CityLocalizationManager.me) = (null, null);
        (KV_Settings.hardLevel, KV_Settings.isPrint) = (KV_Settings.HardLevel.Normal, false);
        KV_SettingsValues.Touches.InvMouseY.isInvert = false;
        (Screen.Width, Screen.Displays, Screen.IsFullScreen, Screen.ModeSetter) = (1280, [new(1280, 720)], false, null);
        (Screen.Height, Screen.IsModeHeld) = (720, false);
        (Application.MemoryMb, Quality.Level, Quality.LodBias, Quality.Anisotropy) = (8192, 1, 2, Anisotropy.ByTexture);
        Quality.TextureMipLimit = 0;
    }

    /// <param name="groups">The stored document's group elements; left out, what is stored stays.</param>
    protected static void StartSettings(string? groups = null)
    {
        if (groups != null)
            StoredSettings.SetString("Settings", $"<Settings>{groups}</Settings>");
        // A component left from an earlier call is removed first, so a test may start the settings
        // again.
        KV_Settings.me?.Owner.RemoveNow();
        var mixer = new SoundMixer();
        Scene.Create("Settings").Add(new KV_Settings
        {
            master = mixer.AddGroup("Master"),
            effects = mixer.AddGroup("Effects"),
            music = mixer.AddGroup("Music"),
            LocalizationXml = new TextAsset(Texts),
        });
    }
}
