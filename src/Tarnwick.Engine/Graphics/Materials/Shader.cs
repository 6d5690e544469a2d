namespace Tarnwick.Engine;

/// <summary>How a surface looks: a little GLSL that the renderer wraps for each of its passes, and the drawing state.</summary>
/// <remarks>
/// <para>
/// The code defines <c>void surface(inout Surface s)</c> and sets what it cares about: <c>albedo</c> (a display colour,
/// white), <c>alpha</c> (1), <c>normal</c> (world space, the mesh's), <c>metallic</c> (0), <c>gloss</c> (0) and <c>glow</c>
/// (0 to 4: how brightly the albedo shines by itself). It may <c>discard</c>, which also cuts the shadow.
/// </para>
/// <para>
/// It can read <c>vUv</c>, <c>vUv2</c>, <c>vColor</c>, <c>vPosition</c> (world), <c>vLocal</c> (mesh space), <c>uEye</c>,
/// <c>uTime</c> (game seconds), <c>uNight</c> (0 to 1), <c>_Color</c> and <c>mainTexture(uv)</c>. Its own uniforms are the
/// material's properties, with their initialisers as defaults; a texture that is not set is white.
/// </para>
/// </remarks>
public sealed class Shader : Asset
{
    static readonly List<Shader> made = [];
    static int count;

    public Shader(string name, string surfaceCode)
    {
        Name = name;
        SurfaceCode = surfaceCode;
        Discards = surfaceCode.Contains("discard", StringComparison.Ordinal);
        lock (made)
            made.Add(this);
    }

    /// <summary>How many shaders have been made, on any thread. A renderer may build their programs ahead of use.</summary>
    public static int MadeCount
    {
        get
        {
            lock (made)
                return made.Count;
        }
    }

    /// <summary>The shaders in the order they were made.</summary>
    public static Shader Made(int index)
    {
        lock (made)
            return made[index];
    }

    /// <summary>Tells shaders apart cheaply when draws are sorted.</summary>
    public int Id { get; } = Interlocked.Increment(ref count);

    public string SurfaceCode { get; }

    /// <summary>Whether the code may discard a pixel, as a cut-out does.</summary>
    public bool Discards { get; }

    /// <summary>
    /// Optional. <c>void vertex(inout Vertex v)</c> may change <c>position</c>, <c>normal</c> (mesh space), <c>uv</c>,
    /// <c>uv2</c> and <c>color</c>; <c>vec4 project(Vertex v)</c> may replace the clip position. Further values pass
    /// to the surface as <c>out</c> here and <c>in</c> there.
    /// </summary>
    public string VertexCode { get; init; } = "";

    /// <summary>
    /// Names that the code may test with <c>#if NAME</c>, each 0 or 1 as a material sets it (<see cref="Material.SetSwitch"/>),
    /// so that what a switch leaves out costs nothing at all. A renderer builds a program for every combination ahead of
    /// use, so they are few.
    /// </summary>
    public IReadOnlyList<string> Switches { get; init; } = [];

    /// <summary>The switches change nothing by day, when a renderer may draw with the program that has them all off.</summary>
    public bool SwitchesOnlyAtNight { get; init; }

    public BlendMode Blend { get; init; } = BlendMode.Opaque;
    public CullMode Cull { get; init; } = CullMode.Back;
    public bool DepthTest { get; init; } = true;

    /// <summary>False shows the albedo as it is, without light or tone mapping.</summary>
    public bool Lit { get; init; } = true;

    public bool Fog { get; init; } = true;

    /// <summary>
    /// Marks a blended layer that lies on an opaque surface. The deferred path takes such meshes from command lists
    /// only; the forward path, which has no such stage, draws their renderers instead.
    /// </summary>
    public bool IsDecal { get; init; }

    /// <summary>Among blended shaders lower numbers draw first, whatever their distance.</summary>
    public int Order { get; init; }
}
