/*
 * Keeps the garage's cars as XML text in StoredSettings. The first frame calls Load, which copies
 * a template for each usable record, or places the default car when none could be loaded. A player
 * who enters the trigger calls Save, which writes a new document from garage.enteredControls.
 * SaveCar and LoadCar must agree on names and formats, and both hand the looks to the car's
 * KV_SaveLoad components. Guarded keeps one failing record or component from stopping the rest.
 */
namespace Tarnwick.Game;

/// <summary>Stores the cars in the garage when a player walks into the home area, and puts them back at the next start.</summary>
public sealed class KV_HomeSave : Component
{
    const string Key = "Saves";

    /// <summary>Metres from the garage beyond which a stored car cannot have been standing in it.</summary>
    const float GarageReach = 50;

    public static KV_HomeSave me;

    public KV_GarageDoor garage;

    /// <summary>The template of the car that is placed when none was loaded.</summary>
    public KV_CarControl defCar;

    public Transform DefCarTransform;
    public KV_CityNode.mTr DefCarTr;
    public int loadedCarCount;

    /// <summary>
    /// Replaces the whole stored text, so a car no longer in the garage is forgotten; with no
    /// garage set, a root without cars is stored.
    /// </summary>
    public void Save()
    {
        var document = new XmlDocument();
        var root = document.Add(Key);
        if (garage != null)
        {
            var list = root.Add("Garage");
            foreach (var car in garage.enteredControls.OfType<KV_CarControl>().Where(car => car != null))
            {
                SaveCar(car, list.Add("Car"));
            }
        }
        StoredSettings.SetString(Key, document.OuterXml);
    }

    public void Load()
    {
        loadedCarCount = 0;
        if (ReadDocument() is { } root && garage != null)
        {
            foreach (var record in root.Get("Garage").ChildNodes.OfType<XmlElement>())
            {
                Guarded(() => LoadCar(record));
            }
        }
        // The count is of copies made, not of records found: if three records are stored and all
        // fail, the default car still appears.
        if (loadedCarCount == 0)
        {
            DefCarTr.scale = Vector3.One;
            defCar.Copy(DefCarTr.pos, DefCarTr.rot);
        }
    }

    internal static void ReportFailure(Exception failure) => Log.Error("SaveLoadCar assert, " + failure.Message);

    protected override void OnCreate()
    {
        me = this;
        // The pose must be read before the marker's object is removed.
        DefCarTr = DefCarTransform.GetGlobalTr();
        DefCarTransform.Owner.Remove();
    }

    protected override void OnFrame()
    {
        // Disabled first, so that Load is not run again on the next frame, even if it throws.
        Enabled = false;
        Load();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<KV_PlayerControl>() is { } player && player.isInputFromUser())
        {
            Save();
            player.input.ShowPopup("Saved", 2);
        }
    }

    static XmlElement ReadDocument()
    {
        string text = StoredSettings.GetString(Key);
        if (text.Length == 0)
        {
            return null;
        }
        try
        {
            var document = new XmlDocument();
            document.LoadXml(text);
            return document.DocumentElement;
        }
        catch (XmlException)
        {
            Log.Warning("Fail to load saves from Xml ");
        }
        catch (Exception failure)
        {
            Log.Error("Fail to Load xml " + failure.Message);
        }
        return null;
    }

    static void SaveCar(KV_CarControl car, XmlElement record)
    {
        var angles = car.Transform.EulerAngles;
        // The suffixes must go, since LoadCar compares names exactly: "Van(Clone)" is stored as
        // "Van".
        record.SetString("Name", car.Name.Replace("(Clone)", "").Replace("(Instance)", ""));
        record.SetVec3("Pos", car.Transform.Position);
        // Brings each angle into the range from 0 up to 360, so -90 is stored as 270.
        record.SetVec3("Rot", new Vector3(Maths.Repeat(angles.X, 360), Maths.Repeat(angles.Y, 360), Maths.Repeat(angles.Z, 360)));
        SaveLoadLooks(car, record, isSave: true);
    }

    void LoadCar(XmlElement record)
    {
        string name = record.GetString("Name", "");
        // Only a car that is not active in the scene serves as a template; a name with no match is
        // passed over without a log entry.
        var template = Library.FindAll<KV_CarControl>().Find(car => !car.Owner.ActiveInScene && car.Name == name);
        if (template == null)
        {
            return;
        }
        var place = ReadPlace(record, "Pos");
        if (Vector3.Distance(place, garage.Transform.Position) > GarageReach)
        {
            throw new FormatException($"{name} is stored at {place.ToStringMy()}, which is not in the garage");
        }
        var car = template.Copy(place, Quaternion.Euler(ReadPlace(record, "Rot")));
        // Counted before the looks are applied, so a car whose looks fail still keeps the default
        // car away.
        loadedCarCount++;
        SaveLoadLooks(car, record, isSave: false);
    }

    // The usual vector codec reads what it cannot parse as 0, which would drop a car somewhere under the town.
    static Vector3 ReadPlace(XmlElement record, string key)
    {
        // "1 2" fails by its number of parts and "1 2 x" by parsing; either throws, and the
        // Guarded call in Load logs it and lets the next record follow.
        string text = record.GetString(key, "");
        return text.Split(' ') is { Length: 3 } parts
            && parts.All(part => KV_CityHelp.TryReadStored(part, out float n) && float.IsFinite(n))
            ? text.ToVector3My()
            : throw new FormatException($"{key} is not three finite numbers: '{text}'");
    }

    static void SaveLoadLooks(KV_CarControl car, XmlElement record, bool isSave)
    {
        foreach (var looks in car.GetAllInChildren<KV_SaveLoad>())
        {
            Guarded(() => looks.SaveLoad(record, isSave));
        }
    }

    static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            ReportFailure(failure);
        }
    }
}
