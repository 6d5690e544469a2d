using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tarnwick.Desktop;

/// <summary>Builds programs on first use, from the embedded GLSL files and the surface code of shaders.</summary>
sealed partial class ProgramLibrary(Device device)
{
    const string Header = "#version 330 core\n";

    static readonly Shader Broken = new("Broken", "void surface(inout Surface s) { s.albedo = vec3(1.0, 0.0, 1.0); }");
    static readonly Shader Solid = new("Solid", "void surface(inout Surface s) { }");

    static readonly SurfacePass[] DecalPasses = [SurfacePass.Decal, SurfacePass.Forward];
    static readonly SurfacePass[] BlendedPasses = [SurfacePass.Forward];
    static readonly SurfacePass[] LitPasses = [SurfacePass.Geometry, SurfacePass.Forward, SurfacePass.Shadow];
    static readonly SurfacePass[] UnlitPasses = [SurfacePass.Forward, SurfacePass.Shadow];

    /// <summary>Night is 0 or 1 in play, so a shader that reads it gets a program for each, with the value built in.</summary>
    const int AnyTime = -1;

    readonly Dictionary<(int Shader, SurfacePass Pass, int Night), GpuProgram> surfaces = [];
    readonly Dictionary<int, bool> readsNight = [];
    readonly HashSet<(int Shader, SurfacePass Pass, int Night)> failed = [];
    int prepared;
    readonly Dictionary<(string Vertex, string Fragment, int Variant), GpuProgram> passes = [];

    /// <summary>A program of the renderer's own. The fragment shader sees the number as <c>VARIANT</c>.</summary>
    public GpuProgram Pass(string vertexFile, string fragmentFile, int variant = 0)
    {
        if (!passes.TryGetValue((vertexFile, fragmentFile, variant), out var program))
        {
            string fragment = $"{Header}#define VARIANT {variant}\n{Read(fragmentFile)}";
            program = new GpuProgram(device, Header + Read(vertexFile), fragment);
            passes[(vertexFile, fragmentFile, variant)] = program;
        }

        return program;
    }

    /// <summary>
    /// Stands in for the time of day in a frame that nobody sees, which also draws what the other time of day would, so
    /// that the driver's code for it is ready when night falls.
    /// </summary>
    public float? WarmingNight { get; set; }

    public GpuProgram Surface(Shader shader, SurfacePass pass)
    {
        int night = NightOf(shader);
        if (!surfaces.TryGetValue((shader.Id, pass, night), out var program))
            surfaces[(shader.Id, pass, night)] = program = Build(shader, pass, night);
        return program;
    }

    /// <summary>Builds the shader's program for the pass unless it is built; false if it does not compile.</summary>
    public bool TryPrepare(Shader shader, SurfacePass pass)
    {
        (int Shader, SurfacePass Pass, int Night) key = (shader.Id, pass, NightOf(shader));
        if (surfaces.ContainsKey(key))
            return true;
        if (!PassesOf(shader).Contains(pass) || !failed.Add(key))
            return false;
        try
        {
            surfaces[key] = Compile(shader, pass, key.Night);
            failed.Remove(key);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Light that is multiplied away still costs every pixel on a software renderer, so by day the windows and lamps
    /// are left out of the program altogether.
    /// </summary>
    int NightOf(Shader shader)
    {
        float night = WarmingNight ?? Lighting.Night;
        return night is 0 or 1 && ReadsNight(shader) ? (int)night : AnyTime;
    }

    /// <summary>Whether the shader's own code reads the time of day; asked at every draw, so the answer is kept.</summary>
    public bool ReadsNight(Shader shader)
    {
        if (!readsNight.TryGetValue(shader.Id, out bool reads))
            readsNight[shader.Id] = reads = shader.SurfaceCode.Contains("uNight") || shader.VertexCode.Contains("uNight");
        return reads;
    }

    /// <summary>
    /// Builds the programs of the shaders made since the last call, for the passes that draw their kind, until the time
    /// is up. One that does not compile is left for its first use to report.
    /// </summary>
    public void Prepare(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        while (prepared < Shader.MadeCount && Stopwatch.GetElapsedTime(start) < budget)
        {
            var shader = Shader.Made(prepared++);
            foreach (var pass in PassesOf(shader))
                PrepareAllDay(shader, pass);
        }

        // The sky's own pass is not among those of its kind, and night falls with a change of weather.
        if (Lighting.Sky is { } sky)
            PrepareAllDay(sky.Shader, SurfacePass.Sky);
    }

    void PrepareAllDay(Shader shader, SurfacePass pass)
    {
        foreach (int night in ReadsNight(shader) ? (ReadOnlySpan<int>)[0, 1] : [AnyTime])
        {
            try
            {
                if (!surfaces.ContainsKey((shader.Id, pass, night)))
                    surfaces[(shader.Id, pass, night)] = Compile(shader, pass, night);
            }
            catch (InvalidOperationException)
            {
            }
        }
    }

    static SurfacePass[] PassesOf(Shader shader) =>
        shader.IsDecal ? DecalPasses : shader.Blend != BlendMode.Opaque ? BlendedPasses : shader.Lit ? LitPasses : UnlitPasses;

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ProgramLibrary).Assembly.GetManifestResourceStream(file)!);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    static string Switches(Shader shader, int night) => $"""
        {(night == AnyTime ? "" : $"#define NIGHT {night}")}
        #define LIT {(shader.Lit ? 1 : 0)}
        #define FOG {(shader.Fog ? 1 : 0)}
        #define OPAQUE {(shader.Blend == BlendMode.Opaque ? 1 : 0)}
        #define ADDITIVE {(shader.Blend == BlendMode.Additive ? 1 : 0)}
        #define MOVES_VERTICES {(shader.VertexCode.Contains("void vertex(") ? 1 : 0)}
        #define PROJECTS {(shader.VertexCode.Contains("vec4 project(") ? 1 : 0)}

        """;

    /// <summary>Takes out declarations of what the wrapper declares itself, so that repeating one is harmless.</summary>
    static string Splice(string wrapper, string code) => wrapper.Replace(
        "#pragma code", UniformDeclaration().Replace(code, line => wrapper.Contains(line.Value) ? "" : line.Value));

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    [GeneratedRegex(@"uniform \w+ \w+;")]
    private static partial Regex UniformDeclaration();

    GpuProgram Build(Shader shader, SurfacePass pass, int night)
    {
        try
        {
            return Compile(shader, pass, night);
        }
        catch (InvalidOperationException problem) when (shader.Id != Broken.Id)
        {
            Log.Error($"Shader \"{shader.Name}\" does not compile: {problem.Message}");
            return Surface(Broken, pass);
        }
    }

    /// <exception cref="InvalidOperationException">The shader does not compile for that pass.</exception>
    GpuProgram Compile(Shader shader, SurfacePass pass, int night)
    {
        bool onlyShapeCounts = pass == SurfacePass.Shadow && shader.VertexCode == "" && !shader.SurfaceCode.Contains("discard");
        if (onlyShapeCounts && shader.Id != Solid.Id)
            return Surface(Solid, pass);
        string start = Header + Switches(shader, night);
        string vertex = pass == SurfacePass.Sky ? Read("FullScreen.vert") : Splice(Read("Surface.vert"), shader.VertexCode);
        return new GpuProgram(device, start + vertex, start + Splice(Read($"{pass}.frag"), shader.SurfaceCode));
    }
}
