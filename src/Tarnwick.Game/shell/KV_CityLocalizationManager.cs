namespace Tarnwick.Game;

/// <summary>Turns text keys into the current language, by the localisation document.</summary>
public sealed partial class KV_CityLocalizationManager
{
    public static KV_CityLocalizationManager me;

    public readonly List<Lang> langArr = [];
    public Lang curLang;

    public KV_CityLocalizationManager()
    {
        me = this;
        Load();
        UpCurrent();
    }

    public void Load()
    {
        langArr.Clear();
        var document = new XmlDocument();
        document.LoadXml(KV_Settings.me.LocalizationXml.Text);
        var root = document.DocumentElement;
        foreach (XmlAttribute attribute in root.Attributes)
        {
            if (attribute.Value == "lang")
                langArr.Add(new Lang(attribute.Name, root));
        }
    }

    /// <summary>Follows the language setting, and translates every text in the scene when it has changed.</summary>
    public void UpCurrent()
    {
        string code = KV_SettingsValues.me?.user.language.GetValue();
        var chosen = langArr.Find(language => language.lang == code);
        if (chosen == null || chosen == curLang)
            return;

        curLang = chosen;
        foreach (var text in Scene.FindAll<KV_CityLocalize>(includeInactive: true))
            text.LocalizeIt();
    }

    public string[] GetLanguages() => [.. langArr.Select(language => language.lang)];

    /// <summary>The translation, or the key itself when there is none.</summary>
    public string KeyToString(string curKey) => curLang?.root.KeyToString(curKey ?? "") ?? curKey;
}
