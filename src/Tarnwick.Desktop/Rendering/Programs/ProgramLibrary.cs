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

    readonly Dictionary<(int Shader, SurfacePass Pass, int Night, int Switches), GpuProgram> surfaces = [];
    readonly Dictionary<int, bool> readsNight = [];
    readonly Dictionary<int, bool> shapeAlike = [];
    readonly HashSet<(int Shader, SurfacePass Pass, int Night, int Switches)> failed = [];
    int prepared;

    /// <summary>
    /// Whether a view has drawn lit solids or marks apart from their light, and whether one has drawn them lit at once.
    /// A look mostly does one or the other, and the driver keeps about a megabyte for every program; so the programs
    /// for the way that no view has drawn yet are not built ahead, until one does.
    /// </summary>
    bool drawsDeferred, drawsLitForward, drawsMore;
    readonly Dictionary<(string Vertex, string Fragment, int Variant), GpuProgram> passes = [];

    /// <summary>
    /// The programs by a digest of their code. Shaders made apart with the same code, or combinations that come to the
    /// same code, share one program, which the driver then keeps and compiles once.
    /// </summary>
    readonly Dictionary<((ulong, ulong) Vertex, (ulong, ulong) Fragment), GpuProgram> byCode = [];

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

    /// <summary>Stands in for the switches of every material in a frame that nobody sees, like <see cref="WarmingNight"/>.</summary>
    public int? WarmingSwitches { get; set; }

    public GpuProgram Surface(Material material, SurfacePass pass) => Surface(material.Shader, pass, material.SwitchesOn);

    /// <param name="switches">Which of the shader's switches are on, a bit each.</param>
    public GpuProgram Surface(Shader shader, SurfacePass pass, int switches = 0)
    {
        int night = NightOf(shader, pass), on = SwitchesOf(shader, pass, night, switches);
        if (!surfaces.TryGetValue((shader.Id, pass, night, on), out var program))
        {
            surfaces[(shader.Id, pass, night, on)] = program = Build(shader, pass, night, on);
            NoteDrawn(shader, pass);
        }

        return program;
    }

    /// <summary>The first draw of a way of drawing lit things has the shaders made before it built for it too.</summary>
    void NoteDrawn(Shader shader, SurfacePass pass)
    {
        bool deferred = pass is SurfacePass.Geometry or SurfacePass.Decal;
        bool litForward = pass == SurfacePass.Forward && IsLitApart(shader);
        if ((deferred && !drawsDeferred) || (litForward && !drawsLitForward))
        {
            (drawsDeferred, drawsLitForward) = (drawsDeferred || deferred, drawsLitForward || litForward);
            drawsMore = true;
        }
    }

    /// <summary>A lit solid or a mark, which a view that lights apart draws into its surfaces.</summary>
    static bool IsLitApart(Shader shader) => shader.IsDecal || (shader.Blend == BlendMode.Opaque && shader.Lit);

    /// <summary>How many combinations of its switches a shader has programs for.</summary>
    public static int Combinations(Shader shader) => 1 << shader.Switches.Count;

    int SwitchesOf(Shader shader, SurfacePass pass, int night, int switches) =>
        Effective(shader, pass, night, WarmingSwitches ?? switches);

    /// <summary>The switches that make a difference to the program, of those asked for.</summary>
    int Effective(Shader shader, SurfacePass pass, int night, int switches) =>
        shader.Switches.Count == 0 || IsShapeAlike(shader, pass) || (night == 0 && shader.SwitchesOnlyAtNight)
            ? 0
            : switches & (Combinations(shader) - 1);

    /// <summary>A shadow keeps only the shape, which the switches change only where they move vertices or cut holes.</summary>
    bool IsShapeAlike(Shader shader, SurfacePass pass)
    {
        if (pass != SurfacePass.Shadow)
            return false;
        if (!shapeAlike.TryGetValue(shader.Id, out bool alike))
            shapeAlike[shader.Id] = alike = !shader.Discards && !shader.Switches.Any(shader.VertexCode.Contains);
        return alike;
    }

    /// <summary>Builds the shader's program for the pass unless it is built; false if it does not compile.</summary>
    public bool TryPrepare(Shader shader, SurfacePass pass)
    {
        int night = NightOf(shader, pass);
        (int Shader, SurfacePass Pass, int Night, int Switches) key = (shader.Id, pass, night, SwitchesOf(shader, pass, night, 0));
        if (surfaces.ContainsKey(key))
            return true;
        if (shader.Id == Broken.Id || !PassesOf(shader).Contains(pass) || !failed.Add(key))
            return false;
        try
        {
            surfaces[key] = Compile(shader, pass, key.Night, key.Switches);
            failed.Remove(key);
            NoteDrawn(shader, pass);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Light that is multiplied away still costs every pixel on a software renderer, so by day the windows and lamps
    /// are left out of the program altogether. A shadow has no light, and one program serves it at any time.
    /// </summary>
    int NightOf(Shader shader, SurfacePass pass)
    {
        float night = WarmingNight ?? Lighting.Night;
        return night is 0 or 1 && HasNightOf(shader, pass) ? (int)night : AnyTime;
    }

    bool HasNightOf(Shader shader, SurfacePass pass) => pass != SurfacePass.Shadow && ReadsNight(shader);

    /// <summary>Whether the shader's own code reads the time of day; asked at every draw, so the answer is kept.</summary>
    public bool ReadsNight(Shader shader)
    {
        if (!readsNight.TryGetValue(shader.Id, out bool reads))
            readsNight[shader.Id] = reads = shader.SurfaceCode.Contains("uNight") || shader.VertexCode.Contains("uNight");
        return reads;
    }

    /// <summary>Whether the programs of every shader made so far have been built, for the ways drawn until then.</summary>
    public bool IsPrepared => prepared == Shader.MadeCount;

    /// <summary>
    /// Builds the programs of the shaders made since the last call, for the passes that draw their kind in the ways that
    /// views have drawn, until the time is up; all of them again once a view draws in a new way. One that does not
    /// compile is left for its first use to report.
    /// </summary>
    public void Prepare(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        if (drawsMore)
            (prepared, drawsMore) = (0, false);
        while (prepared < Shader.MadeCount && Stopwatch.GetElapsedTime(start) < budget)
        {
            // The stand-in for a shader that does not compile is built when one is first found.
            var shader = Shader.Made(prepared++);
            if (shader.Id == Broken.Id)
                continue;
            foreach (var pass in PassesOf(shader))
            {
                if (IsWanted(shader, pass))
                    PrepareAllDay(shader, pass);
            }
        }

        // The sky's own pass is not among those of its kind, and night falls with a change of weather.
        if (Lighting.Sky is { } sky)
            PrepareAllDay(sky.Shader, SurfacePass.Sky);
    }

    void PrepareAllDay(Shader shader, SurfacePass pass)
    {
        foreach (int night in HasNightOf(shader, pass) ? (ReadOnlySpan<int>)[0, 1] : [AnyTime])
        {
            for (int switches = 0; switches < Combinations(shader); switches++)
            {
                if (Effective(shader, pass, night, switches) != switches)
                    continue;
                try
                {
                    if (!surfaces.ContainsKey((shader.Id, pass, night, switches)))
                        surfaces[(shader.Id, pass, night, switches)] = Compile(shader, pass, night, switches);
                }
                catch (InvalidOperationException)
                {
                }
            }
        }
    }

    /// <summary>Whether a view has drawn in the way that the pass serves, so that its programs are built ahead.</summary>
    bool IsWanted(Shader shader, SurfacePass pass) => pass switch
    {
        SurfacePass.Geometry or SurfacePass.Decal => drawsDeferred,
        SurfacePass.Forward => drawsLitForward || !IsLitApart(shader),
        _ => true,
    };

    static SurfacePass[] PassesOf(Shader shader) =>
        shader.IsDecal ? DecalPasses : shader.Blend != BlendMode.Opaque ? BlendedPasses : shader.Lit ? LitPasses : UnlitPasses;

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ProgramLibrary).Assembly.GetManifestResourceStream(file)!);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    static string Switches(Shader shader, int night, int switches) => $"""
        {(night == AnyTime ? "" : $"#define NIGHT {night}")}
        {string.Concat(shader.Switches.Select((name, i) => $"#define {name} {(switches >> i) & 1}\n"))}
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

    GpuProgram Build(Shader shader, SurfacePass pass, int night, int switches)
    {
        try
        {
            return Compile(shader, pass, night, switches);
        }
        catch (InvalidOperationException problem) when (shader.Id != Broken.Id)
        {
            Log.Error($"Shader \"{shader.Name}\" does not compile: {problem.Message}");
            return Surface(Broken, pass);
        }
    }

    /// <exception cref="InvalidOperationException">The shader does not compile for that pass.</exception>
    GpuProgram Compile(Shader shader, SurfacePass pass, int night, int switches)
    {
        bool onlyShapeCounts = pass == SurfacePass.Shadow && shader.VertexCode == "" && !shader.Discards;
        if (onlyShapeCounts && shader.Id != Solid.Id)
            return Surface(Solid, pass);
        string start = Header + Switches(shader, night, switches);
        string vertex = pass == SurfacePass.Sky ? Read("FullScreen.vert") : Splice(Read("Surface.vert"), shader.VertexCode);
        return Shared(start + vertex, start + Splice(Read($"{pass}.frag"), shader.SurfaceCode));
    }

    GpuProgram Shared(string vertex, string fragment)
    {
        var digest = (Digest(vertex), Digest(fragment));
        if (!byCode.TryGetValue(digest, out var program))
            byCode[digest] = program = new GpuProgram(device, vertex, fragment);
        return program;
    }

    /// <summary>
    /// Two 64-bit FNV-1a hashes of the code from different starts: enough that no two programs' codes meet, without
    /// keeping the code or loading a library for it.
    /// </summary>
    static (ulong, ulong) Digest(string code)
    {
        const ulong Prime = 0x100000001B3;
        ulong first = 0xCBF29CE484222325, second = 0x84222325CBF29CE4;
        foreach (char letter in code)
        {
            first = (first ^ letter) * Prime;
            second = (second ^ (ulong)(letter + 0x9E37)) * Prime;
        }

        return (first, second);
    }
}
