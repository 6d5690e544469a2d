/*
 * Reads and writes the place and size of the controls as XML. LoadDef takes the element named
 * after curInches from the defaults, LoadCustom applies the stored string over that, and
 * SaveCustom writes the string. These paths meet in SaveLoadItems, which needs items to be filled
 * and each item to have its view already.
 */
namespace Tarnwick.Game;

// Where the controls lie: a default layout for each size of screen, and over it the player's own.
public sealed partial class KV_Touchs
{
    public enum Inches
    {
        inc5,
        inc7,
        inc10,
        inc12,
    }

    public const string StoredKey = "Touchs";

    public Inches curInches;

    /// <summary>The default layouts.</summary>
    public TextAsset prefsFile;

    /// <summary>
    /// Two views halve the screen: 12 inches shared by two count as 6 and give inc5. The bounds are
    /// exclusive, so exactly 8.5 is inc7.
    /// </summary>
    public Inches GetCurInches() => (KV_CityBase.GetInch() / (KV_SplitScreen.me.count == 2 ? 2 : 1)) switch
    {
        > 11 => Inches.inc12,
        > 8.5f => Inches.inc10,
        > 6.1f => Inches.inc7,
        _ => Inches.inc5,
    };

    public XmlDocument DefXML()
    {
        var document = new XmlDocument();
        try
        {
            document.LoadXml(prefsFile.Text);
            return document;
        }
        catch (XmlException error)
        {
            Log.Error("Touchs.LoadDefXML fail: " + error.Message);
            return new XmlDocument();
        }
    }

    public void LoadDef(bool removeCustom)
    {
        if (removeCustom)
            StoredSettings.Delete(StoredKey);
        LoadItems(DefXML().Get("root").Get(curInches.ToString()));
    }

    public void LoadCustom()
    {
        // With nothing stored, the layout that LoadDef applied before stays in force.
        if (!StoredSettings.HasKey(StoredKey))
            return;
        try
        {
            var document = new XmlDocument();
            document.LoadXml(StoredSettings.GetString(StoredKey));
            LoadItems(document.Get("items"));
        }
        catch (Exception error) when (error is XmlException or FormatException or InvalidOperationException)
        {
            Log.Error("Touchs.LoadCustomXml fail: " + error.Message);
            // Replaces whatever was applied before the failure, and keeps the stored string.
            LoadDef(removeCustom: false);
        }
    }

    public void SaveCustom()
    {
        var document = new XmlDocument();
        SaveItems(document.Add("items"));
        StoredSettings.SetString(StoredKey, document.InnerXml);
    }

    public void SaveItems(XmlElement xml) => SaveLoadItems(xml, isSave: true);

    public void LoadItems(XmlElement xml) => SaveLoadItems(xml, isSave: false);

    /// <summary>
    /// One path serves both directions, so the names and order of the values cannot drift apart;
    /// NowSave has to set the direction before the items run.
    /// </summary>
    void SaveLoadItems(XmlElement xml, bool isSave)
    {
        xml.NowSave(isSave);
        foreach (var item in items)
        {
            item.SaveLoad(xml.Child(item.GetXmlType()));
            item.ApplyPos();
        }
    }
}
