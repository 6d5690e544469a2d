namespace Tarnwick.Content;

/// <summary>The shaders that show what the game writes into a car's colour channels.</summary>
public static class CarShaders
{
    /// <summary>Reads a <see cref="CarFinish"/> out of the texture coordinates.</summary>
    const string FinishCode = """
        vec3 finishColor() { return vec3(vUv, vUv2.x); }
        float finishMetal() { return step(2.5, vUv2.y); }
        float finishGloss() { return vUv2.y - 1.0 - 2.0 * finishMetal(); }

        """;

    /// <summary>A dent only pushes metal in; this folds it as well, the more the harder it was hit.</summary>
    const string BuckleCode = """
        void vertex(inout Vertex v)
        {
            vec3 p = v.position;
            vec3 folds = sin(vec3(p.z * 11.0 + p.y * 7.0, p.z * 13.0 + p.x * 5.0, p.x * 9.0 + p.y * 8.0));
            v.position += folds * vec3(0.015, 0.035, 0.025) * (v.color.r * v.color.r);
        }
        """;

    /// <summary>
    /// Paint and trim. Where the texture's alpha is 0 the paint shows, and on a white car the texture's own ground
    /// colour; without the <see cref="KV_CarMaterial.ShowsPicture"/> switch the texture is not read at all. In the vertex
    /// colours red is scratched, green is burnt, drawn only with the <see cref="KV_CarDamage.ShowsDamage"/> switch. From
    /// inside, paint shows as lining.
    /// </summary>
    public static Shader Body { get; } = new("Custom/Car/Body", FinishCode + FormattableString.Invariant($$"""
        uniform float _Mettalic = 0.3;
        uniform float _Gloss = 0.6;

        // Neighbouring bands of the layout belong to other parts of the body, so none may bleed into the next.
        vec2 withinBand(vec2 uv)
        {
            const vec3 Borders = vec3({{PaintLayout.Deck.Min.Y}}, {{PaintLayout.CabinWall.Min.Y}}, {{PaintLayout.Roof.Min.Y}});
            const float HalfTexel = 0.55 / {{PaintLayout.Size}}.0;
            vec3 apart = min(uv.y, 1.0 - uv.y) - Borders;
            float push = dot(sign(apart), max(HalfTexel - abs(apart), 0.0));
            return vec2(uv.x, uv.y + (uv.y < 0.5 ? push : -push));
        }

        vec3 paintColor()
        {
        #if LIVERY
            vec4 picture = textureSize(_Main, 0).x > 1 ? texture(_Main, withinBand(vUv)) : vec4(1.0, 1.0, 1.0, 0.0);
        #else
            const vec4 picture = vec4(1.0, 1.0, 1.0, 0.0);
        #endif
            vec3 painted = max(picture.rgb - (1.0 - picture.a), 0.0) + _Color.rgb * (1.0 - picture.a);
            return mix(painted, picture.rgb, smoothstep(0.9, 1.0, min(_Color.r, min(_Color.g, _Color.b)))) * 0.95;
        }

        vec3 chance(vec3 cell)
        {
            cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
            cell += dot(cell, cell.yxz + 33.33);
            return fract((cell.xxy + cell.yxx) * cell.zyx);
        }

        void surface(inout Surface s)
        {
            bool isTrim = vUv2.y > 0.5;
            s.albedo = isTrim ? finishColor() : paintColor() * (1.0 - vUv2.x);
            s.metallic = isTrim ? finishMetal() * 0.85 : _Mettalic * 0.7;
            s.gloss = isTrim ? finishGloss() : 1.0 - (1.0 - _Gloss) * (1.0 - _Gloss) * 0.9 - 0.04 - vUv2.x * 0.5;

        #if DAMAGED
            // Dents leave the normals as they were, so the creases come from here.
            float scratched = vColor.r;
            vec3 slanted = vLocal + vLocal.yzx * vec3(0.6, 0.25, -0.5) + vLocal.zxy * vec3(0.35, -0.2, 0.7);
            vec3 crease = chance(floor(slanted * 5.0));
            float streak = chance(floor((vLocal + vLocal.x * vec3(0.0, 0.35, 0.9)) * vec3(3.5, 90.0, 50.0))).x;
            vec3 face = normalize(cross(dFdx(vPosition), dFdy(vPosition)));
            face *= sign(dot(face, s.normal));
            s.normal = normalize(mix(s.normal, face + (crease - 0.5) * 0.55, min(scratched + vColor.g, 0.85)));
            float bare = step(1.0 - scratched * 0.36 * crease.x * crease.x, streak);
            s.albedo = mix(s.albedo * (1.0 - 0.3 * scratched * crease.y), vec3(isTrim ? 0.3 : 0.62), bare);

            float soot = clamp(vColor.g * (0.95 + crease.z * 0.25), 0.0, 0.85);
            s.albedo = mix(s.albedo, vec3(0.12, 0.11, 0.1), soot);
            s.gloss *= 1.0 - max(soot, scratched * 0.4);
        #endif

            if (!gl_FrontFacing)
            {
                vec3 lining = mix(vec3(0.26, 0.26, 0.27), vec3(0.72, 0.7, 0.68), smoothstep(0.46, 0.56, vLocal.y));
                s = Surface(isTrim ? s.albedo : lining, 1.0, -s.normal, 0.0, 0.0, 0.0);
            }
        }
        """))
    { VertexCode = BuckleCode, Cull = CullMode.None, Switches = [KV_CarDamage.ShowsDamage, KV_CarMaterial.ShowsPicture] };

    /// <summary>
    /// In "_Color" red is cracked, green is broken. The texture's red holds the cracks, its green the last shards.
    /// </summary>
    public static Shader Window { get; } = new("Custom/Car/Window", """
        void surface(inout Surface s)
        {
            vec2 pattern = mainTexture(vUv).rg;
            if (_Color.g > pattern.g + 0.5)
            {
                discard;
            }
            float crack = max(_Color.r * pattern.r, _Color.g * 0.45);
            s.albedo = mix(vec3(0.05, 0.09, 0.11), vec3(0.85, 0.93, 0.95), crack);
            s.alpha = max(_Color.a * (0.7 + 2.2 * _Color.a), crack * 0.85);
            s.gloss = gl_FrontFacing ? 0.97 : 0.0;
        }
        """)
    { Blend = BlendMode.Alpha, Cull = CullMode.None };

    /// <summary>In "_Color" red is the brightness, green is broken. Lenses glow; the metal around them does not.</summary>
    public static Shader Lamp { get; } = new("Custom/Car/Light", FinishCode + """
        void surface(inout Surface s)
        {
            float isLens = step(0.8, finishGloss()) * (1.0 - finishMetal());
            float shard = step(0.72, fract(sin(dot(floor(vLocal * 28.0 + vLocal.yzx * 17.0), vec3(12.9, 78.2, 37.7))) * 437.5));
            s.albedo = finishColor() * mix(1.0, 0.1 + 0.4 * shard, _Color.g);
            s.metallic = finishMetal() * 0.85;
            s.gloss = finishGloss() * (1.0 - _Color.g);
            s.glow = isLens * (0.3 + 0.6 * uNight + 2.8 * _Color.r) * (1.0 - _Color.g);
        }
        """)
    { VertexCode = BuckleCode };

    /// <summary>The halo of a lamp: a quad that faces the eye, and fades as the lamp turns away from it.</summary>
    public static Shader Glow { get; } = new("Custom/Car/LightOverlay", """
        in float vFacing;

        void surface(inout Surface s)
        {
            float near = max(1.0 - length(vUv * 2.0 - 1.0), 0.0);
            s.albedo = _Color.rgb;
            s.alpha = _Color.a * vFacing * near * near * near * (0.55 + 0.45 * uNight);
        }
        """)
    {
        VertexCode = """
            out float vFacing;

            vec4 project(Vertex v)
            {
                vec3 toEye = normalize(uEye - uModel[3].xyz);
                vec3 right = normalize(cross(toEye, vec3(0.0, 1.0, 0.0)));
                vFacing = smoothstep(0.05, 0.6, dot(toEye, mat3(uModel) * v.normal));
                vec3 corner = uModel[3].xyz + toEye * 0.35 + right * v.position.x + cross(right, toEye) * v.position.y;
                return uWorldToClip * vec4(corner, 1.0);
            }
            """,
        Blend = BlendMode.Additive,
        Cull = CullMode.None,
        Lit = false,
    };

    /// <summary>A bubble that is brightest at its outline, with bands that run along it. "_Color" red is its opacity.</summary>
    public static Shader Shield { get; } = new("Custom/Car/Shield", """
        void surface(inout Surface s)
        {
            float rim = 1.0 - abs(dot(s.normal, normalize(uEye - vPosition)));
            float band = smoothstep(0.8, 1.0, sin(vLocal.z * 7.0 + uTime * 7.0));
            s.albedo = vec3(0.25, 0.75, 1.0);
            s.alpha = _Color.r * (0.06 + rim * rim * 0.85 + band * 0.14);
        }
        """)
    { Blend = BlendMode.Additive, Lit = false };

    /// <summary>A pale, flickering shape for a car that is coming back.</summary>
    public static Shader Ghost { get; } = new("Custom/Car/Ghost", """
        void surface(inout Surface s)
        {
            float rim = 1.0 - abs(dot(s.normal, normalize(uEye - vPosition)));
            s.albedo = mix(vec3(0.35, 0.7, 1.0), vec3(1.0), rim * rim);
            s.alpha = (0.16 + rim * rim * 0.5) * (0.85 + 0.15 * sin(vPosition.y * 40.0 - uTime * 12.0));
        }
        """)
    { Blend = BlendMode.Alpha, Lit = false };

    /// <summary>Draws a body where it lies in the paint texture, coloured by what the paint camera projects onto it.</summary>
    public static Shader Sticker { get; } = new("Custom/Car/Sticker", """
        in vec3 vInBox;
        in float vSquareness;

        void surface(inout Surface s)
        {
            vec4 picture = mainTexture(clamp(vInBox.xy * 0.5 + 0.5, 0.0, 1.0)) * _Color;
            bool isInside = all(lessThan(abs(vInBox), vec3(1.0))) && textureSize(_Main, 0).x > 1;
            s.albedo = picture.rgb;
            s.alpha = isInside ? picture.a * smoothstep(0.12, 0.25, abs(vSquareness)) : 0.0;
        }
        """)
    {
        VertexCode = """
            uniform mat4 matVP;
            uniform mat4 matW;
            out vec3 vInBox;
            out float vSquareness;

            vec4 project(Vertex v)
            {
                vInBox = (matVP * matW * vec4(v.position, 1.0)).xyz;
                vSquareness = dot(mat3(matW) * v.normal, normalize(vec3(matVP[0].z, matVP[1].z, matVP[2].z)));
                return v.uv2 == vec2(0.0) ? vec4(v.uv * 2.0 - 1.0, 0.0, 1.0) : vec4(2.0, 2.0, 2.0, 1.0);
            }
            """,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        DepthTest = false,
        Lit = false,
        Fog = false,
    };
}
