/*
 * Reads the document into a tree of groups that holds the texts of one language. The Group
 * constructor calls itself for each sub-group, so the whole tree is built at once and lookups no
 * longer touch the XML. KeyToString then searches the tree depth first.
 */
namespace Tarnwick.Game;

public sealed partial class KV_CityLocalizationManager
{
    /// <summary>The whole document, read for one language.</summary>
    public sealed class Lang(string code, XmlElement document)
    {
        public readonly string lang = code;
        public readonly Group root = new(document, code);

        public sealed class Group
        {
            /// <summary>
            /// An entry with the key "Uzi" and the text "." reads as "Uzi".
            /// </summary>
            const string SameAsKey = ".";

            public readonly string name;
            public readonly Dictionary<string, string> KeyValue = [];
            public readonly Group[] childs;
            public readonly KeyVal[] KeyValArr;

            public Group(XmlElement element, string code)
            {
                name = element.Name;
                // Elements named "k" are entries and others are sub-groups; comments and white
                // space are skipped. A lookup gives an empty sequence for a missing side, so both
                // arrays may be empty but not null.
                var children = element.ChildNodes.OfType<XmlElement>().ToLookup(child => child.Name == "k");
                childs = [.. children[false].Select(child => new Group(child, code))];
                KeyValArr = [.. children[true].Select(entry => ReadEntry(entry, code))];
                // When a key is repeated within a group the last entry wins, while KeyValArr keeps
                // them all.
                foreach (var entry in KeyValArr)
                    KeyValue[entry.Key] = entry.Value;
            }

            /// <summary>This group's own entry, else the first in its sub-groups, else null.</summary>
            public string KeyToString(string curKey)
            {
                if (KeyValue.TryGetValue(curKey, out string own))
                    return own;

                foreach (var child in childs)
                {
                    if (child.KeyToString(curKey) is { } text)
                        return text;
                }

                return null;
            }

            static KeyVal ReadEntry(XmlElement entry, string code)
            {
                string key = entry.GetAttribute("k");
                string text = entry.GetAttribute(code);
                return new KeyVal(key, text == SameAsKey ? key : text);
            }

            public readonly record struct KeyVal(string Key, string Value);
        }
    }
}
