namespace Tarnwick.Engine;

/// <summary>Moves the waves of the water mesh on its object by feeding its material's "_Waves" property.</summary>
public sealed class WaterSurface : Component
{
    static readonly PropertyId Waves = "_Waves";

    Material? material;

    public WaterMode Mode { get; set; } = WaterMode.Reflective;

    /// <summary>Texture repeats per second of the two wave layers: x and y of the first, then of the second.</summary>
    public Vector4 Drift { get; set; } = new(0.011f, 0.007f, -0.009f, 0.013f);

    protected internal override void OnStart() => material = Get<Renderer>()!.OwnMaterial;

    protected internal override void OnFrame()
    {
        var travelled = Drift * Time.Now;
        material?.SetVector(Waves, travelled - Vector4.Truncate(travelled));
    }
}
