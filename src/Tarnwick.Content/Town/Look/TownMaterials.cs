namespace Tarnwick.Content;

/// <summary>
/// The materials of the town. A vertex carries the main colour, the <see cref="Accent"/> in its alpha, and in its second
/// coordinates the <see cref="Tile"/> and how much street light reaches it at night.
/// </summary>
internal static class TownMaterials
{
    /// <summary>In place of the street light of a solid vertex: hides it by day. No sum of lamps brings it up to 0.</summary>
    public const float OnlyAtNight = -100;

    static readonly Lazy<Texture> Tiles = new(TileSheet.Paint);

    // Numbers in shader code take a decimal point, whatever the culture.
    static readonly string AccentLookUp = FormattableString.Invariant($$"""
        const vec3 accents[{{TownPalette.Accents.Length}}] = vec3[](
            {{string.Join(", ", TownPalette.Accents.Select(color =>
                FormattableString.Invariant($"vec3({color.R:F3}, {color.G:F3}, {color.B:F3})")))}});
        flat out vec3 vAccent;
        """);

    /// <summary>Up to this many fallen lamps take their glow off the street at once.</summary>
    const int FallenSlots = 4;

    static readonly FellableLamp?[] fallen = new FellableLamp?[FallenSlots];
    static readonly Vector4[] fallenBulbs = new Vector4[FallenSlots];
    static int nextFallen;

    /// <summary>
    /// On while a lamp lies fallen. Only then does a street pixel work out the glow that is gone, which would cost it
    /// as much when none is, even behind a test.
    /// </summary>
    const string LampDown = "LAMP_DOWN";

    // The glow that the fallen lamps had cast, measured as the street's own glow was.
    static readonly string Fallen = $$"""
        #ifndef LAMP_DOWN
        #define LAMP_DOWN 0
        #endif
        #if LAMP_DOWN
        {{string.Join("\n", Enumerable.Range(0, FallenSlots).Select(i => $"uniform vec4 _Fallen{i};"))}}
        float fallenGlow(vec4 bulb)
        {
            vec3 toBulb = bulb.xyz - vPosition;
            float away = length(toBulb), left = max(0.0, 1.0 - away / {{StreetLight.Reach:F1}});
            return bulb.w * left * left * clamp(0.7 + dot(toBulb, normalize(vNormal)) / (away + 0.1), 0.0, 1.0)
                * {{StreetLight.Strength:F2}};
        }
        float streetGlow()
        {
            return max(0.0, vUv2.y - {{string.Join(" - ", Enumerable.Range(0, FallenSlots).Select(i => $"fallenGlow(_Fallen{i})"))}});
        }
        #else
        float streetGlow() { return vUv2.y; }
        #endif

        """;

    static readonly string Mixing = Fallen + """
        uniform sampler2DArray _Tiles;
        uniform float _Lit = 1.0;
        flat in vec3 vAccent;
        const vec3 lampLight = vec3(1.0, 0.80, 0.52);
        vec3 mixInks(vec3 inks) { return inks.r * vColor.rgb + inks.g * vec3(0.97, 0.95, 0.90) + inks.b * vAccent; }
        """;

    static readonly Lazy<Material> solid = new(() => Wearing(new Shader("Town", Mixing + FormattableString.Invariant($$"""

        void surface(inout Surface s)
        {
            vec4 inks = texture(_Tiles, vec3(vUv, vUv2.x));
            vec2 bay = floor(vUv) * vec2(0.1031, 0.1377);
            vec2 scatter = fract(bay) * (fract(bay.yx) + 33.33);
            float chance = fract((scatter.x + scatter.y) * scatter.x);
            bool alwaysLit = vUv2.x > {{(int)Tile.Grocer - 0.5f}};
            float lit = _Lit * uNight * min(1.0, inks.a * 1.5) * (alwaysLit ? 1.0 : step(0.56, chance));
            float neon = smoothstep(0.7, 1.0, inks.b), mood = alwaysLit ? 0.45 : fract(chance * 7.0);
            vec3 indoors = mix(vec3(1.0, 0.70, 0.38), vec3(1.0, 0.88, 0.66), mood) * (0.3 + 0.7 * inks.a);
            vec3 pane = vec3(0.27, 0.39, 0.47) * (inks.a * (1.0 - neon) * (alwaysLit ? 0.95 : 0.75 + 0.45 * chance));
            vec3 day = mixInks(inks.rgb) + pane;
            float wash = uNight * streetGlow();
            s.albedo = mix(day * mix(vec3(1.0), lampLight, wash), mix(indoors + 0.25 * inks.g, vAccent, neon), lit);
            s.glow = lit * (0.7 + 0.4 * mood + inks.g + 1.6 * neon) + wash * 0.34;
            s.gloss = min(0.9, inks.a * 1.4) * (1.0 - lit);
            s.metallic = inks.a * 0.35 * (1.0 - lit);
        }
        """))
    {
        Switches = [LampDown],
        SwitchesOnlyAtNight = true,
        VertexCode = AccentLookUp + """

            void vertex(inout Vertex v)
            {
                vAccent = accents[int(v.color.a * 255.0 + 0.5)];
                if (v.uv2.y < 0.0 && uNight < 0.5) v.position = vec3(0.0);
                v.uv2.y = max(v.uv2.y, 0.0);
            }
            """,
    }));

    // Distant trees are single pictures, whose corners spread sideways from the trunk as seen from the eye.
    static readonly Lazy<Material> cutOut = new(() => Wearing(new Shader("Town cut-out", Mixing + """

        void surface(inout Surface s)
        {
            vec4 inks = texture(_Tiles, vec3(vUv, vUv2.x));
            if (inks.a < 0.45) discard;
            s.albedo = mixInks(inks.rgb / inks.a);
            s.glow = 0.04 * (1.0 - uNight);
        }
        """)
    {
        Cull = CullMode.None,
        VertexCode = AccentLookUp + """

            void vertex(inout Vertex v)
            {
                vAccent = accents[int(v.color.a * 255.0 + 0.5)];
                vec3 toEye = normalize(vec3(uEye.x - v.position.x, 0.0, uEye.z - v.position.z));
                vec3 across = vec3(-toEye.z, 0.0, toEye.x);
                v.position += across * v.uv2.y;
                v.normal += (across * sign(v.uv2.y) + toEye * abs(sign(v.uv2.y))) * 0.45;
            }
            """,
    }));

    static readonly Lazy<Material> ground = new(() => Wearing(new Shader("Town ground", Fallen + """
        uniform sampler2DArray _Tiles;
        void surface(inout Surface s)
        {
            vec2 inks = texture(_Tiles, vec3(vUv, vUv2.x)).rg;
            float wash = uNight * streetGlow();
            s.albedo = (inks.r * vColor.rgb + inks.g * vec3(0.97, 0.95, 0.90)) * mix(vec3(1.0), vec3(1.0, 0.80, 0.52), wash);
            s.glow = wash * 0.4;
        }
        """)
    { Order = 1, Switches = [LampDown], SwitchesOnlyAtNight = true }));

    static readonly Lazy<Material> fadingSolid = new(() => Wearing(Dissolving(Solid.Shader)));
    static readonly Lazy<Material> fadingCutOut = new(() => Wearing(Dissolving(CutOut.Shader)));

    public static Material Solid => solid.Value;

    /// <summary>Like <see cref="Solid"/>, with no window or lamp lit at night: for a lamp that has been knocked over.</summary>
    public static Material Unlit => unlit.Value;

    static readonly Lazy<Material> unlit = new(() => Solid.Copy().SetFloat("_Lit", 0));

    /// <summary>Takes a fallen lamp's glow off the street, in place of the lamp that fell longest ago if all slots are taken.</summary>
    public static void PutOut(FellableLamp lamp, Vector3 bulb)
    {
        int slot = Array.IndexOf(fallen, null);
        if (slot < 0)
            (slot, nextFallen) = (nextFallen, (nextFallen + 1) % FallenSlots);
        (fallen[slot], fallenBulbs[slot]) = (lamp, new Vector4(bulb, 1));
        UploadFallen();
    }

    /// <summary>Gives the street its glow back when a fallen lamp is cleared away, as a standing one takes its place.</summary>
    public static void LightUp(FellableLamp lamp)
    {
        int slot = Array.IndexOf(fallen, lamp);
        if (slot < 0)
            return;

        // The shaders look at the others only while the first slot is taken, so the rest move up.
        for (int i = slot; i + 1 < FallenSlots; i++)
            (fallen[i], fallenBulbs[i]) = (fallen[i + 1], fallenBulbs[i + 1]);
        (fallen[^1], fallenBulbs[^1], nextFallen) = (null, Vector4.Zero, 0);
        UploadFallen();
    }

    static void UploadFallen()
    {
        foreach (var material in (Material[])[Solid, Ground, fadingSolid.Value])
        {
            material.SetSwitch(LampDown, fallen[0] != null);
            for (int i = 0; i < FallenSlots; i++)
                material.SetVector($"_Fallen{i}", fallenBulbs[i]);
        }
    }

    /// <summary>Like <see cref="Solid"/> without glass and accents, which is cheaper for what fills half the picture.</summary>
    public static Material Ground => ground.Value;

    /// <summary>For leaves, fences and lattices. Here the second coordinate spreads a vertex across the view.</summary>
    public static Material CutOut => cutOut.Value;

    /// <summary>
    /// <see cref="Solid"/> or <see cref="CutOut"/> for a cell on its way between skyline and full detail. The two versions
    /// share the pixels between them, by the eye's distance from the cell's centre.
    /// </summary>
    public static Material Fading(Material plain, Vector3 centre, bool isNear) =>
        (plain == Solid ? fadingSolid : fadingCutOut).Value.Copy().SetVector("_Cell", new Vector4(centre, isNear ? 1 : -1));

    static Shader Dissolving(Shader plain) => new(
        $"{plain.Name}, fading", plain.SurfaceCode.Replace("void surface(", "void whole(") + FormattableString.Invariant($$"""

        uniform vec4 _Cell;
        uniform float uDetail;
        void surface(inout Surface s)
        {
            float away = distance(uEye, _Cell.xyz) / uDetail;
            float gone = smoothstep({{TownCell.FadeDistance:F1}}, {{TownCell.DetailDistance:F1}}, away);
            float turn = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
            if ((turn < gone) == (_Cell.w > 0.0)) discard;
            whole(s);
        }
        """))
    {
        Cull = plain.Cull,
        VertexCode = plain.VertexCode,
        Switches = plain.Switches,
        SwitchesOnlyAtNight = plain.SwitchesOnlyAtNight,
    };

    static Material Wearing(Shader shader) => new Material(shader).SetTexture("_Tiles", Tiles.Value);
}
