namespace Tarnwick.Game;

/// <summary>Values that hold for the whole build.</summary>
public static class KV_Consts
{
    /// <summary>Whether the developer-only keys work.</summary>
    public static bool accesToHidden => Application.IsDevelopment;

    /// <summary>Scales amounts that were tuned per step at 60 steps a second.</summary>
    public static float fixedDeltaTimeAlphaOf60 => 0.016666668f / Time.Step;
}
