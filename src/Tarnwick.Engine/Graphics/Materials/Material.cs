/*
 * Keeps what a shader needs in two dictionaries keyed by property: one of vectors, which also
 * holds floats and colours, and one of textures. The float and colour setters go through
 * SetVector, and the named properties for colour, main texture, offset and scale read and write
 * the same entries, so either way in sees the other's changes. Switches live apart from these, as
 * bits numbered by the shader's own list. Copy gives a material whose values can then change
 * without touching the first.
 */
namespace Tarnwick.Engine;

/// <summary>A shader with values for its named properties. The setters can be chained.</summary>
public sealed class Material : Asset
{
    static readonly PropertyId ColorId = "_Color";
    static readonly PropertyId MainId = "_Main";
    static readonly PropertyId MainRegionId = "_MainRegion";
    /// <summary>
    /// Shared by all materials and raised atomically, so that two made at once on different threads
    /// still get different ids.
    /// </summary>
    static int count;

    readonly Dictionary<PropertyId, Vector4> vectors;
    readonly Dictionary<PropertyId, Texture?> textures;

    /// <summary>
    /// Seeds white and a region of offset (0, 0) and scale (1, 1). MainOffset and MainScale index
    /// the region without a check, so this entry must exist.
    /// </summary>
    public Material(Shader shader, string? name = null)
        : this(shader, name ?? shader.Name, new() { [ColorId] = Vector4.One, [MainRegionId] = new(0, 0, 1, 1) }, [])
    {
    }

    Material(Shader shader, string name, Dictionary<PropertyId, Vector4> vectors, Dictionary<PropertyId, Texture?> textures)
    {
        (Shader, Name, this.vectors, this.textures) = (shader, name, vectors, textures);
    }

    /// <summary>Tells materials apart cheaply when draws are sorted.</summary>
    public int Id { get; } = Interlocked.Increment(ref count);

    public Shader Shader { get; }

    /// <summary>False hides whatever wears the material, shadow and all.</summary>
    public bool Visible { get; init; } = true;

    /// <summary>The property "_Color".</summary>
    public Color Color
    {
        get => GetColor(ColorId);
        set => SetColor(ColorId, value);
    }

    /// <summary>The property "_Main".</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainId);
        set => SetTexture(MainId, value);
    }

    public Vector2 MainOffset
    {
        get => vectors[MainRegionId].AsVector2();
        set => vectors[MainRegionId] = vectors[MainRegionId] with { X = value.X, Y = value.Y };
    }

    public Vector2 MainScale
    {
        get => new(vectors[MainRegionId].Z, vectors[MainRegionId].W);
        set => vectors[MainRegionId] = vectors[MainRegionId] with { Z = value.X, W = value.Y };
    }

    /// <summary>
    /// Fills all four components: 0.5 is stored as (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public Material SetFloat(PropertyId property, float value) => SetVector(property, new Vector4(value));

    public Material SetColor(PropertyId property, Color value) => SetVector(property, new(value.R, value.G, value.B, value.A));

    public Material SetVector(PropertyId property, Vector4 value)
    {
        vectors[property] = value;
        return this;
    }

    /// <summary>Which of the shader's <see cref="Shader.Switches"/> are on: a bit each, in their order.</summary>
    public int SwitchesOn { get; private set; }

    /// <exception cref="ArgumentException">The shader has no such switch.</exception>
    public Material SetSwitch(string name, bool on)
    {
        // The third switch has index 2, so its bit is 4: turning it on takes 1 to 5, turning it
        // off takes 5 back to 1. An unknown name throws here, before any bit changes.
        int bit = 1 << IndexOfSwitch(name);
        SwitchesOn = on ? SwitchesOn | bit : SwitchesOn & ~bit;
        return this;
    }

    /// <exception cref="ArgumentException">The shader has no such switch.</exception>
    public bool IsOn(string name) => (SwitchesOn & (1 << IndexOfSwitch(name))) != 0;

    int IndexOfSwitch(string name)
    {
        for (int i = 0; i < Shader.Switches.Count; i++)
        {
            if (Shader.Switches[i] == name)
                return i;
        }

        throw new ArgumentException($"Shader \"{Shader.Name}\" has no switch \"{name}\".", nameof(name));
    }

    public Material SetTexture(PropertyId property, Texture? value)
    {
        textures[property] = value;
        return this;
    }

    public bool TryGetVector(PropertyId property, out Vector4 value) => vectors.TryGetValue(property, out value);

    public Color GetColor(PropertyId property)
    {
        // A property that was never set gives zero in each component, alpha included, not an
        // exception.
        var value = vectors.GetValueOrDefault(property);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(PropertyId property) => textures.TryGetValue(property, out var texture) ? texture : null;

    /// <summary>
    /// The dictionaries are new but the textures in them are shared, and the copy gets an id of its
    /// own. The switch bits keep their meaning because the shader is the same.
    /// </summary>
    public Material Copy() => new(Shader, Name, new(vectors), new(textures)) { Visible = Visible, SwitchesOn = SwitchesOn };
}
