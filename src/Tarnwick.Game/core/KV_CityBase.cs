namespace Tarnwick.Game;

/// <summary>The shared approach step and the screen's size.</summary>
public static class KV_CityBase
{
    /// <summary>Moves towards a target by a fixed step plus a fraction of the remaining distance, never past it.</summary>
    public static float FloatStep(float val_from, float val_to, float step, float mul_dist)
    {
        float move = mul_dist > 0 ? step + MathF.Abs(val_from - val_to) * mul_dist : step;
        if (val_from < val_to)
            return val_from + MathF.Min(val_to - val_from, move);
        return val_from > val_to ? val_from - MathF.Min(val_from - val_to, move) : val_to;
    }

    /// <summary>The screen's diagonal in inches.</summary>
    public static float GetInch() => Screen.Size.Length() / Screen.Dpi;
}
