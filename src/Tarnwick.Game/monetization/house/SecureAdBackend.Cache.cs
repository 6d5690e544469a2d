/*
 * Keeps one video file for each product in a folder named after it, and the version of that file
 * as a stored setting under the same name. LoadVideoAd walks the product list in order, keeps what
 * is current and downloads the rest. It reports progress through the static flags and
 * DownloadedVideo, which the choice of the next product reads while downloads are still running.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Game;

public sealed partial class SecureAdBackend
{
    const string VideoFile = "Video";
    const string VideoExtension = ".mp4";
    const string CacheFolder = "SecureProductData";

    public static bool AllDownloadsComplete;
    public static bool FirstDownloadsComplate;
    public static bool FirstDownloadsFail;

    /// <summary>The index of the last product whose video became ready; -1 for none.</summary>
    public static int DownloadedVideo = -1;

    /// <summary>A product's name comes from outside, and becomes both a folder and a stored key.</summary>
    public static bool IsSafeName(string name) => PlainFolderName().IsMatch(name) && !ReservedName().IsMatch(name);

    public string GetVideo(string name) => GetPath(name, VideoFile, VideoExtension);

    /// <summary>
    /// Creates the product's folder as a side effect, so even GetAdsPath, which only asks whether a
    /// file exists, can leave an empty folder behind.
    /// </summary>
    public string GetPath(string obj, string adtype, string extension)
    {
        string folder = System.IO.Path.Combine(Application.DataPath, CacheFolder, obj);
        return System.IO.Path.Combine(Directory.CreateDirectory(folder).FullName, adtype + extension);
    }

    public bool GetAdsPath(string path, string adtype, string extension) => File.Exists(GetPath(path, adtype, extension));

    public void LoadVideoAdStart() => StartRoutine(LoadVideoAd());

    /// <summary>Brings the cache up to date, one download at a time.</summary>
    public IEnumerable<Wait> LoadVideoAd()
    {
        AllDownloadsComplete = FirstDownloadsComplate = FirstDownloadsFail = false;
        DownloadedVideo = -1;
        for (int i = 0; i < Products.Count; i++)
        {
            var (name, _, address, _, version) = Products[i];
            // Both tests are needed. With version 2 stored and 3 in the list the video is
            // downloaded again although a file exists; with equal versions but no file it is
            // downloaded as well.
            if (StoredSettings.GetInt(name) == version && GetAdsPath(name, VideoFile, VideoExtension))
            {
                if (i == 0)
                {
                    FirstDownloadsComplate = true;
                    Log.Info("First Video already exists for " + name);
                }
                DownloadedVideo = i;
                Log.Info("Video already exists for " + name);
                continue;
            }
            Log.Info("Downloading video for: " + name);
            Task download = null;
            // Creating the folder and starting the download both happen inside Task.Run, so an
            // exception from either becomes a failed task and counts as a failed download instead
            // of ending this routine.
            Workers.Await(Task.Run(() => OnlineServices.DownloadAsync(address, GetVideo(name))), ended => download = ended);
            // The variable stays null until the callback delivers the ended task, which keeps the
            // downloads one after another.
            yield return Wait.Until(() => download != null);
            if (download.IsCompletedSuccessfully)
                Downloaded(i, name, version);
            else
                DownloadFailed(i, $"{name}: {download.Exception?.InnerException?.Message ?? "timed out"}");
        }
        // Set once the whole list has been tried, failed downloads included. From then on products
        // are chosen by priority or weight instead of from the bag.
        AllDownloadsComplete = true;
        Log.Info("All video ads downloaded successfully.");
    }

    /// <summary>
    /// One to 64 characters: letters and digits at both ends, with spaces, dots, underscores and
    /// hyphens allowed only between them. "Car 2.0" passes; "..", "a/b" and "Car." do not, so a
    /// name cannot lead out of the cache folder.
    /// </summary>
    [GeneratedRegex(@"\A[\p{L}\p{N}]([\p{L}\p{N} ._-]{0,62}[\p{L}\p{N}])?\z")]
    private static partial Regex PlainFolderName();

    // The game's own stored keys, then the device names that Windows refuses as folders.
    [GeneratedRegex(
        @"\A(Settings|Saves|M|CarSell|Events.*|JoyMapping|Touchs|AdUser|Permission|SelectedDisplay|"
        + @"(CON|PRN|AUX|NUL|COM\d|LPT\d)(\..*)?)\z",
        RegexOptions.IgnoreCase)]
    private static partial Regex ReservedName();

    /// <summary>Takes away what downloads cut short by a failure or a quit have left: partial files, empty folders.</summary>
    static void ClearLeftovers()
    {
        var cache = new DirectoryInfo(System.IO.Path.Combine(Application.DataPath, CacheFolder));
        if (!cache.Exists)
            return;
        try
        {
            // Each product has a plain folder of its own, with its files directly inside.
            foreach (var product in cache.EnumerateDirectories().Where(folder => folder.LinkTarget == null))
            {
                // Partial files go first, so that a folder holding nothing else is empty by the
                // next test and goes in the same pass.
                foreach (var partial in product.EnumerateFiles("*.part"))
                    partial.Delete();
                if (!product.EnumerateFileSystemInfos().Any())
                    product.Delete();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The video cache could not be tidied: " + error.Message);
        }
    }

    static void Downloaded(int index, string name, int version)
    {
        Log.Info("Downloaded video for " + name);
        DownloadedVideo = index;
        // The version is stored only after the download has succeeded. A download cut short leaves
        // the old value, and the next pass tries again.
        StoredSettings.SetInt(name, version);
        if (index != 0)
            return;
        FirstDownloadsComplate = true;
        Log.Info("Downloaded First video for " + name);
    }

    static void DownloadFailed(int index, string reason)
    {
        if (index == 0)
        {
            FirstDownloadsFail = true;
            Log.Error("First Video download failed for " + reason);
        }
        Log.Error("Video download failed for " + reason);
    }
}
