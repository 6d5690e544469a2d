/*
 * Turns the remote product database into the list of videos that may be shown. GetDataBase stores
 * the snapshot and starts BuildList, which copies the rows into parallel columns, filters them
 * through ProductToShow into AdData, and lastly tells SecureManager to start the downloads. The
 * columns share one index, so each row must add exactly one entry to each of them.
 */
namespace Tarnwick.Game;

// Reading the list of products whose videos the game shows.
public sealed partial class ZP_RemoteConfigManager
{
    /// <summary>The products as read, in parallel columns. A number that does not parse is none.</summary>
    public sealed class SecureProducts
    {
        public List<string> name = [];
        public List<string> packagename = [];
        public List<string> video = [];
        public List<int?> probability = [];
        public List<int?> videonum = [];
    }

    public const string OwnPackage = "game.tarnwick";
    const float ListDelaySeconds = 2;

    public int productsnum;
    public bool nowLoad;
    public Dictionary<string, Dictionary<string, string>> snapshot;
    public SecureProducts SecureProductsAds = new();
    public SecureAdData AdData;
    public SecureAdBackend BackendData;

    public void GetDataBase() => Workers.Await(OnlineServices.ReadDatabaseAsync("products"), reading =>
    {
        // A failed reading ends the chain here: no list is built, and InitSecure is not called
        // from here.
        if (!reading.IsCompletedSuccessfully)
        {
            Log.Warning("The product list could not be read: " + (reading.Exception?.InnerException?.Message ?? "timed out"));
            return;
        }
        snapshot = reading.Result;
        productsnum += snapshot.Count;
        nowLoad = true;
        StartRoutine(BuildList());
    });

    public bool IsThisGameInstalled(string packageid)
    {
        try
        {
            return OnlineServices.Android.HasLaunchIntent(packageid);
        }
        catch (Exception error)
        {
            // A failed query counts as not installed, so the product stays in the list.
            Log.Info("Exception " + error.Message);
            return false;
        }
    }

    IEnumerable<Wait> BuildList()
    {
        // Wall time, because the intro waits for the list while the start menu has the game paused.
        yield return Wait.RealSeconds(ListDelaySeconds);
        // Database keys count from 1 and the columns from 0, so key "3" lands at index 2. A
        // missing key still adds a row, with no numbers, which keeps the columns level;
        // ProductToShow then drops it.
        for (int i = 1; i <= productsnum; i++)
            ReadProduct(snapshot.GetValueOrDefault(i.ToString()) ?? []);

        AdData.secureproductsaddata.Clear();
        for (int i = 0; i < productsnum; i++)
        {
            // A priority that points at a dropped row goes back to 0, which means none, and the
            // choice is then made by weight.
            if (ProductToShow(i) is { } product)
                AdData.secureproductsaddata.Add(product);
            else if (i == prioritynum)
                prioritynum = 0;
        }
        // This comes after the list is filled, because the download routine walks through it.
        SecureManager.Instance.InitSecure();
    }

    void ReadProduct(Dictionary<string, string> fields)
    {
        SecureProductsAds.name.Add(Text("1_name"));
        SecureProductsAds.packagename.Add(Text("2_packagename"));
        SecureProductsAds.video.Add(Text("3_video"));
        SecureProductsAds.probability.Add(Number("4_probability"));
        SecureProductsAds.videonum.Add(Number("5_videonum"));

        string Text(string key) => fields.GetValueOrDefault(key, "");
        int? Number(string key) => int.TryParse(Text(key), out int value) ? value : null;
    }

    /// <summary>
    /// Gives null for a product that must not be shown. The name is tested here, before it enters
    /// the list, because the cache later uses it as a folder and as a stored key. The game itself
    /// and games already on the device are left out too.
    /// </summary>
    SecureAdData.SecureProductsAdData ProductToShow(int index)
    {
        var columns = SecureProductsAds;
        string package = columns.packagename[index];
        if (!SecureAdBackend.IsSafeName(columns.name[index])
            || columns.probability[index] is not { } weight || columns.videonum[index] is not { } version)
        {
            Log.Warning($"Skipped product {index + 1}: its name is not allowed or its numbers do not parse.");
            return null;
        }
        if (package == OwnPackage || IsThisGameInstalled(package))
        {
            Log.Info("This Game Installed: " + package);
            return null;
        }
        return new SecureAdData.SecureProductsAdData(columns.name[index], package, columns.video[index], weight, version);
    }
}
