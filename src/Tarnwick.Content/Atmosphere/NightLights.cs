namespace Tarnwick.Content;

/// <summary>Lights that shine only at night, and only near the camera.</summary>
public static class NightLights
{
    /// <summary>Metres.</summary>
    const float SeenFrom = 110;

    static readonly Color LampColor = Color.Hex(0xFFE2BA);

    /// <summary>Gives a street lamp its halo and its pool of light, from a bulb at that local point.</summary>
    public static LevelObject Shining(this LevelObject lamp, Vector3 bulb, float range)
    {
        var holder = lamp.AddChild("Light", bulb);
        holder.Add(new Light { Color = LampColor, Intensity = 2.1f, Range = range, Halo = range / 4, Enabled = false });
        holder.Add(new KV_DayNight { nightLight = holder.Add(new KV_DistanceViewLight { dist = SeenFrom }) });
        return lamp;
    }
}
