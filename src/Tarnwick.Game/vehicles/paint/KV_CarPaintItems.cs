/*
 * Keeps the ordered stickers of a car and decides, through isNeedUse, whether their picture
 * replaces the body texture. AddItem, Clone and loading redraw the picture themselves through
 * UpImage, while Remove and Move only change the list and leave the redraw to the caller.
 * SetUsed(false) frees the camera and the picture but keeps the stickers.
 */
namespace Tarnwick.Game;

/// <summary>A car's stickers, and the picture of them that stands in for its body texture.</summary>
public sealed partial class KV_CarPaintItems : Component, KV_SaveLoad
{
    public Shader CarPaintShader;

    /// <summary>In drawing order: later ones cover earlier ones.</summary>
    public List<Item> items = [];

    /// <summary>
    /// Fills the whole picture before the first sticker, so it shows wherever no sticker lies.
    /// </summary>
    public Color baseColor;
    [NotCopied] public Camera cam;

    /// <summary>Frames left before the paint camera is switched off.</summary>
    public int disableCam;

    /// <summary>
    /// Null before the first draw and after RemovCam. KV_CarMaterial.Apply takes it as it stands,
    /// so a new picture must be drawn before Apply is called.
    /// </summary>
    [NotCopied] public RenderTarget textureRt;
    public bool isUsed = true;

    public bool isNeedUse() => isUsed && items.Count > 0;

    public void SetUsed(bool set)
    {
        isUsed = set;
        if (!set)
        {
            RemovCam();
        }
    }

    /// <summary>Adds a sticker on the bonnet.</summary>
    public Item AddItem(Sprite sprite)
    {
        // The box looks straight down and is 0.8 long; with the default depth of 0.5 it reaches
        // from height 0.1 to 1.1.
        items.Add(new Item { sprite = sprite, pos = new Vector3(0, 0.6f, 1.54f), rot = new Vector3(90, 180, 0), size = 0.4f });
        UpImage();
        return items[^1];
    }

    public Item Clone(Item of)
    {
        var clone = of.WithoutDrawingState();
        // Right after its model, the copy covers it but stays under the layers above. For an item
        // not in the list the index is -1, and the copy goes to the bottom.
        items.Insert(items.IndexOf(of) + 1, clone);
        UpImage();
        return clone;
    }

    /// <returns>The sticker that takes its place, else the last one, else none.</returns>
    public Item Remove(Item item)
    {
        int index = items.IndexOf(item);
        if (index < 0)
        {
            return null;
        }
        item.usedMat = null;
        items.RemoveAt(index);
        return items.Count == 0 ? null : items[Math.Min(index, items.Count - 1)];
    }

    public void Move(Item item, bool toEnd)
    {
        int from = items.IndexOf(item);
        int to = from + (toEnd ? 1 : -1);
        // An unknown item moved towards the end gives from -1 and to 0, so from needs its own
        // test. Items at either end stay put rather than wrap round.
        if (from >= 0 && to >= 0 && to < items.Count)
        {
            (items[from], items[to]) = (items[to], items[from]);
        }
    }

    public Item SelectChange(Item item, bool isNext)
    {
        int index = items.IndexOf(item);
        // Wraps at both ends, and an unknown item leads to the first or the last. The list must
        // not be empty, or either branch throws.
        return isNext ? items[(index + 1) % items.Count] : items[index > 0 ? index - 1 : items.Count - 1];
    }

    public void SaveLoad(XmlElement xml, bool isSave)
    {
        xml.NowSave(isSave);
        var record = xml.Child("CarPaint");
        record.Bool("isUsed", ref isUsed, true);
        record.Color("baseColor", ref baseColor);
        var list = record.Child("Items");
        if (isSave)
        {
            items.ForEach(item => item.SaveLoad(list.Add("Item")));
        }
        else
        {
            LoadItems(list);
        }
    }

    void LoadItems(XmlElement list)
    {
        items.Clear();
        foreach (XmlNode node in list.ChildNodes)
        {
            // Caught for each sticker, so one malformed number costs that sticker and the rest
            // still load.
            try
            {
                var item = new Item();
                if (node is XmlElement record)
                {
                    item.SaveLoad(record);
                }
                items.Add(item);
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                KV_HomeSave.ReportFailure(failure);
            }
        }
        UpImage();
    }
}
