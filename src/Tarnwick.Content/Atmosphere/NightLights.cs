namespace Tarnwick.Content;

/// <summary>Lights that shine only at night, and only near the camera.</summary>
public static class NightLights
{
    static readonly Color LampColor = Color.Hex(0xFFDDA8);

    /// <summary>The pool of light under a street lamp whose bulb is at that local point.</summary>
    public static LevelObject AddStreetLamp(LevelObject lamp, Vector3 bulb) => Add(
        lamp.AddChild("Lamp light", bulb, Quaternion.Euler(90, 0, 0)),
        new Light { Kind = LightKind.Spot, Color = LampColor, Intensity = 3.2f, Range = bulb.Y * 2.3f, SpotAngle = 128 },
        seenFrom: 130);

    /// <summary>Puts the light on the object, to be seen from up to that many metres.</summary>
    public static LevelObject Add(LevelObject holder, Light light, float seenFrom)
    {
        light.Enabled = false;
        holder.Add(light);
        holder.Add(new KV_DayNight { nightLight = holder.Add(new KV_DistanceViewLight { dist = seenFrom }) });
        return holder;
    }
}
