/*
 * Compares the localisation document with itself and with the game. One check wants exactly one
 * text for each key in each language; the other gathers the keys that templates, weather presets
 * and code show, and reports those the document lacks.
 */
using System.Xml.Linq;

namespace Tarnwick.Playtest;

static class TranslationChecks
{
    /// <summary>Keys that the game's code shows, and that no template holds.</summary>
    static readonly string[] keysInCode = ["On", "Off", "Press Button", "Saved", "Restart", "Popup.NeedCar", "Menu_Resume"];

    /// <summary>
    /// Parses the whole document at each access, so a caller that looks up many keys should hold on
    /// to the result.
    /// </summary>
    static ILookup<string, XElement> Entries =>
        XElement.Parse(Localisation.Document.Text).Descendants("k").ToLookup(entry => (string)entry.Attribute("k"));

    /// <summary>
    /// A "." means that the key is its own text, so "On" with "." reads "On". Repeated entries pass
    /// while they agree, and an absent attribute counts as no text.
    /// </summary>
    [Check("translations")]
    static IEnumerable<string> EveryKeyHasOneTextInEachLanguage(Playthrough game) =>
        from key in Entries
        from language in KV_CityLocalizationManager.me.GetLanguages()
        let texts =
            key.Select(entry => (string)entry.Attribute(language) is var text and not "." ? text : key.Key).Distinct().ToList()
        where texts.Count > 1 || string.IsNullOrEmpty(texts[0])
        select $"\"{key.Key}\" has {(texts.Count > 1 ? "several texts" : "no text")} in {language}";

    [Check("text-keys")]
    static IEnumerable<string> EveryShownKeyIsKnown(Playthrough game)
    {
        var entries = Entries;
        // A label whose own key is empty is looked up by the text its graphic shows.
        var shown = Templates.Everywhere<KV_CityLocalize>()
            .Select(label => (Key: label.text is "" ? label.ui.Text : label.text, label.Path))
            .Concat(
            Templates.Everywhere<KV_MenuSettingText>().SelectMany(list => list.values.Select(choice => (choice, list.Path))))
            .Concat(Templates.Everywhere<KV_WeaponeSelectItem>().Select(item => (item.txt, item.Path)))
            .Concat(Templates.Everywhere<KV_Weapone>().Select(weapon => (weapon.iconText, weapon.Path)))
            .Concat(KV_Weather.instances.Select(weather => (weather.Name, weather.Path)))
            .Concat(keysInCode.Select(key => (key, "the game's code")));
        // Texts without a letter, such as "100", need no translation and are passed over, as are
        // null ones.
        return shown.Where(text => text.Item1 != null && text.Item1.Any(char.IsLetter) && !entries.Contains(text.Item1))
            .Select(text => $"{text.Item2}: \"{text.Item1}\" is not in the texts");
    }
}
