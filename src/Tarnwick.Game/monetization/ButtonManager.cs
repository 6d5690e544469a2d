/*
 * Settles the stored answer that IsAdUser reads, and when the networks may load. CheckProguard
 * creates the plugin object, calls it and starts Poll, which asks again until it gets something
 * other than 0. Exceptions from the Android side become plain fallback values in Bridge, so
 * loading still goes ahead after them.
 */
namespace Tarnwick.Game;

/// <summary>Asks the Android side at start-up whether this player gets adverts, then starts the advert networks.</summary>
public sealed class ButtonManager : Component
{
    public const string StoredKey = "AdUser";

    const string PluginClass = "androidx.activity.result.contract.initializer.InitializeCreate";
    const float PollSeconds = 2;
    const int NoAnswerYet = 0, WithAdverts = 1, WithoutAdverts = 2, Unusable = -1;

    public static ButtonManager ins;

    public object pluginInstance;

    /// <summary>An answer was received.</summary>
    public bool ActivityCheck;

    public static bool IsAdUser => StoredSettings.GetInt(StoredKey) == 1;

    public void CheckProguard()
    {
        var android = OnlineServices.Android;
        pluginInstance = Bridge(() => android.CreateObject(PluginClass));
        // With no plugin there is nothing to poll, so loading starts here and the player is stored
        // as one without adverts.
        if (pluginInstance == null)
        {
            Log.Warning("Failed to initialize plugin instance.");
            ZP_AdManager.instance.AllAdnetworkLoad();
            StoredSettings.SetInt(StoredKey, 0);
            return;
        }
        Bridge(() => android.CallStatic(pluginInstance, "CallActivity", android.CurrentActivity));
        if (!ActivityCheck)
            StartRoutine(Poll());
    }

    protected override void OnCreate()
    {
        if (ins == null)
            ins = this;
    }

    // A bridge that throws has answered nothing; the advert networks must not stay stopped because of it.
    static T Bridge<T>(Func<T> call, T nothing = default)
    {
        try
        {
            return call();
        }
        catch (Exception error)
        {
            Log.Warning("The Android side failed: " + error.Message);
            return nothing;
        }
    }

    IEnumerable<Wait> Poll()
    {
        int answer;
        do
        {
            yield return Wait.Seconds(PollSeconds);
            // An exception comes back as -1, which ends the loop just as 1 and 2 do.
            answer = Bridge(() => OnlineServices.Android.CallStatic(pluginInstance, "getActivity"), Unusable);
        }
        while (answer == NoAnswerYet);

        // On any other answer the value stored earlier stays in force.
        if (answer is WithAdverts or WithoutAdverts)
        {
            ActivityCheck = true;
            StoredSettings.SetInt(StoredKey, answer == WithAdverts ? 1 : 0);
        }
        ZP_AdManager.instance.AllAdnetworkLoad();
    }
}
