namespace Tarnwick.Game;

/// <summary>A chain of events: shows the first that is not completed, and stores which are.</summary>
public sealed partial class KV_EventsList : Component
{
    public static readonly List<KV_EventsList> instances = [];

    public Event[] events = [];
    public Event curEvent;

    /// <summary>Suffix of the stored key.</summary>
    public string savePostfix = "";

    // What the last refresh of the markers saw.
    public Event oldCurEvent;
    public KV_Race oldRace;
    public KV_RaceTime oldRaceTime;

    // Without it a chain that has no current event, from the start or after its last win, would never be refreshed.
    bool isRefreshDue = true;

    string StoredKey => "Events" + savePostfix;

    public string GetDataString() => StoredSettings.GetString(StoredKey);

    public void SetDataString(string text) => StoredSettings.SetString(StoredKey, text);

    public Event GetEventByName(string name) => Array.Find(events, candidate => candidate.Name == name);

    public void UpCurEvent() => curEvent = Array.Find(events, candidate => !candidate.isComplited);

    public void Load()
    {
        try
        {
            MarkCompleted(GetDataString());
        }
        catch (XmlException)
        {
            Log.Warning("Failt to load EventList from xml");
        }
        catch (InvalidCastException exception)
        {
            Log.Warning($"Fail to Load xml {exception.Message}");
        }

        UpCurEvent();
    }

    public void Save()
    {
        var document = new XmlDocument();
        var root = KV_CityHelp.Add(document, "Complited");
        foreach (var entry in events)
        {
            entry.Save(root);
        }

        SetDataString(document.OuterXml);
        UpCurEvent();
    }

    protected override void OnCreate() => instances.Add(this);

    protected override void OnRemove() => instances.Remove(this);

    protected override void OnStart()
    {
        events = GetAllInChildren<Event>();
        Load();
    }

    protected override void OnFrame()
    {
        // By reference, because a race that has been removed equals null.
        if (!isRefreshDue && ReferenceEquals(oldRace, KV_Race.me) && ReferenceEquals(oldRaceTime, KV_RaceTime.me)
            && oldCurEvent == curEvent)
        {
            return;
        }

        isRefreshDue = false;
        (oldRace, oldRaceTime, oldCurEvent) = (KV_Race.me, KV_RaceTime.me, curEvent);
        foreach (var entry in events)
        {
            entry.Owner.SetActive(entry == curEvent || entry.IsKeptByEditor);
            if (entry.Owner.ActiveInScene)
            {
                entry.visible = KV_Race.me == null && KV_RaceTime.me == null;
            }
        }
    }

    void MarkCompleted(string text)
    {
        if (text.Length == 0)
        {
            return;
        }

        var document = new XmlDocument();
        document.LoadXml(text);
        foreach (XmlElement node in document.FirstChild.ChildNodes)
        {
            if (GetEventByName(node.GetAttribute("Name")) is { } completed)
            {
                completed.Load(node);
            }
        }
    }
}
