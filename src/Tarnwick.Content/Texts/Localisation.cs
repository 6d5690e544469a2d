using System.Xml.Linq;

namespace Tarnwick.Content;

/// <summary>Merges the text files of this folder into the one localisation document, each as a group of its own.</summary>
public static class Localisation
{
    const string Folder = "Texts/";

    static readonly string[] languages = ["en", "de"];

    public static TextAsset Document { get; } = new(Merge().ToString(SaveOptions.DisableFormatting));

    static XElement Merge()
    {
        var assembly = typeof(Localisation).Assembly;
        var files = assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)).Order();
        return new XElement("Texts", languages.Select(code => new XAttribute(code, "lang")), files.Select(Read));

        XElement Read(string name)
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            return XElement.Load(stream);
        }
    }
}
