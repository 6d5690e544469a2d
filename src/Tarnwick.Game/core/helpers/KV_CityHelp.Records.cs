using System.Globalization;

namespace Tarnwick.Game;

// A record is an XML element whose attributes are its fields. One routine per record both writes and reads it, through
// the operations that take a field by reference; so one document must be finished before the next is begun.
public static partial class KV_CityHelp
{
    /// <summary>Whether the two-way operations write or read.</summary>
    public static bool isSave;

    /// <summary>Switches to reading and gives a stored document's root; null when it is missing or damaged.</summary>
    public static XmlElement LoadFromPrefs(this XmlDocument doc, string prefsName)
    {
        isSave = false;
        string text = StoredSettings.GetString(prefsName);
        if (text.Length == 0)
            return null;
        try
        {
            doc.LoadXml(text);
            return doc.DocumentElement;
        }
        catch (Exception)
        {
            // Whatever stops the reading, the owner keeps its defaults.
            return null;
        }
    }

    public static XmlElement Add(this XmlNode el, string childName) =>
        (XmlElement)el.AppendChild((el.OwnerDocument ?? (XmlDocument)el).CreateElement(childName));

    public static XmlElement GetCanNull(this XmlNode el, string childName) => el[childName];

    /// <summary>The first child of that name, added if there is none.</summary>
    public static XmlElement Get(this XmlNode el, string childName) => el.GetCanNull(childName) ?? el.Add(childName);

    public static void NowSave(this XmlNode el, bool set) => isSave = set;

    public static bool isNowSave(this XmlNode el) => isSave;

    public static XmlElement Child(this XmlElement el, string key) => isSave ? el.Add(key) : el.Get(key);

    public static void Vec3(this XmlElement el, string key, ref Vector3 value) => TwoWay(el, key, ref value, SetVec3, GetVec3);

    public static void Color(this XmlElement el, string key, ref Color value) => TwoWay(el, key, ref value, SetColor, GetColor);

    public static void String(this XmlElement el, string key, ref string value, string def = "") =>
        TwoWay(el, key, ref value, SetString, (element, name) => element.GetString(name, def));

    public static void Float(this XmlElement el, string key, ref float value, float def = 0) =>
        TwoWay(el, key, ref value, SetFloat, (element, name) => element.GetFloat(name, def));

    public static void Int(this XmlElement el, string key, ref int value, int def = 0) =>
        TwoWay(el, key, ref value, SetInt, (element, name) => element.GetInt(name, def));

    public static void Bool(this XmlElement el, string key, ref bool value, bool def = false) =>
        TwoWay(el, key, ref value, SetBool, (element, name) => element.GetBool(name, def));

    public static void SetVec3(this XmlElement el, string key, Vector3 v) => el.SetAttribute(key, v.ToStringMy());
    public static void SetColor(this XmlElement el, string key, Color c) => el.SetAttribute(key, c.ToStringMy());
    public static void SetString(this XmlElement el, string key, string s) => el.SetAttribute(key, s);
    public static void SetFloat(this XmlElement el, string key, float f) => el.SetAttribute(key, f.ToStored());
    public static void SetInt(this XmlElement el, string key, int i) => el.SetAttribute(key, i.ToStored());
    public static void SetBool(this XmlElement el, string key, bool b) => el.SetAttribute(key, b ? "true" : "false");

    /// <exception cref="FormatException">A part of the attribute reads as infinite or not a number.</exception>
    public static Vector3 GetVec3(this XmlElement el, string key) => el.Finite(key).ToVector3My();

    /// <exception cref="FormatException">A part of the attribute reads as infinite or not a number.</exception>
    public static Color GetColor(this XmlElement el, string key) =>
        el.HasAttribute(key) ? el.Finite(key).ToColorMy() : Engine.Color.White;

    public static string GetString(this XmlElement el, string key, string def = "") =>
        el.HasAttribute(key) ? el.GetAttribute(key) : def;

    public static bool GetBool(this XmlElement el, string key, bool def = false) =>
        el.HasAttribute(key) ? el.GetAttribute(key).toBoolSafe() : def;

    /// <exception cref="FormatException">The attribute is not a finite number.</exception>
    public static float GetFloat(this XmlElement el, string key, float def = 0) =>
        !el.HasAttribute(key) ? def
        : TryReadStored(el.GetAttribute(key), out float value) && float.IsFinite(value) ? value
        : throw Malformed(el, key);

    /// <exception cref="FormatException">The attribute is not a whole number in range.</exception>
    public static int GetInt(this XmlElement el, string key, int def = 0) =>
        !el.HasAttribute(key) ? def
        : int.TryParse(el.GetAttribute(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value
        : throw Malformed(el, key);

    // The codecs read a part that does not parse as 0, but one that reads as infinite or as not a number is damage, as it
    // is in a single number: otherwise a sticker would sit nowhere or a body shine infinitely bright.
    static string Finite(this XmlElement el, string key)
    {
        string text = el.GetAttribute(key);
        return text.Split(' ').Any(part => TryReadStored(part, out float number) && !float.IsFinite(number))
            ? throw Malformed(el, key)
            : text;
    }

    static FormatException Malformed(XmlElement el, string key) =>
        new($"{el.Name}.{key} is not a number: {el.GetAttribute(key)}");

    static void TwoWay<T>(
        XmlElement el, string key, ref T value, Action<XmlElement, string, T> write, Func<XmlElement, string, T> read)
    {
        if (isSave)
            write(el, key, value);
        else
            value = read(el, key);
    }
}
