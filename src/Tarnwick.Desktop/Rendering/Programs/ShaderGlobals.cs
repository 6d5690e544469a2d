namespace Tarnwick.Desktop;

/// <summary>Values offered to every program by name: the view, the light, and the inputs of the pass under way.</summary>
sealed class ShaderGlobals
{
    readonly Dictionary<PropertyId, Matrix4x4> numbers = [];
    readonly Dictionary<PropertyId, GpuTexture> textures = [];

    /// <summary>Changes whenever a value is set.</summary>
    public int Version { get; private set; }

    public void Set(PropertyId property, in Matrix4x4 value)
    {
        numbers[property] = value;
        Version++;
    }

    public void Set(PropertyId property, Vector4 value) => Set(property, new Matrix4x4 { X = value });

    public void Set(PropertyId property, Vector3 value, float w = 0) => Set(property, new Vector4(value, w));

    public void Set(PropertyId property, float value) => Set(property, new Vector4(value));

    public void Set(PropertyId property, GpuTexture texture) => textures[property] = texture;

    public void ForgetTexture(PropertyId property) => textures.Remove(property);

    /// <summary>Smaller values fill the start of the matrix's first row.</summary>
    public bool TryGet(PropertyId property, out Matrix4x4 value) => numbers.TryGetValue(property, out value);

    public GpuTexture? Texture(PropertyId property) => textures.GetValueOrDefault(property);
}
