namespace Tarnwick.Content;

/// <summary>Lights that shine only at night, and only near the camera.</summary>
public static class NightLights
{
    /// <summary>Metres.</summary>
    const float SeenFrom = 110;

    public const string HolderName = "Light";

    static readonly Color LampColor = Color.Hex(0xFFE2BA);

    /// <summary>Gives a street lamp its halo and its pool of light, from a bulb at that local point.</summary>
    public static LevelObject Shining(this LevelObject lamp, Vector3 bulb, float range)
    {
        var holder = lamp.AddChild(HolderName, bulb);
        holder.Add(new Light { Color = LampColor, Intensity = 2.1f, Range = range, Halo = range / 4, Enabled = false });
        holder.Add(new KV_DayNight { nightLight = holder.Add(new KV_DistanceViewLight { dist = SeenFrom }) });
        return lamp;
    }

    /// <summary>Puts a lamp out once it is knocked over; the bulb is where the street's glow was measured from.</summary>
    public static LevelObject FallsDark(this LevelObject lamp, Vector3 bulb)
    {
        lamp.Add(new FellableLamp { bulb = bulb });
        return lamp;
    }
}
