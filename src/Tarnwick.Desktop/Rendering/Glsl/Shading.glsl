// Sun, shadow, ambient light and reflections: the same on the deferred and the forward path.
uniform vec3 uAmbientUp;
uniform vec3 uAmbientSide;
uniform vec3 uAmbientDown;
uniform samplerCube uReflection;
uniform float uReflectionStrength;
uniform sampler2DShadow uShadowMap;
uniform mat4 uWorldToSun;
uniform vec2 uShadowTexel;
uniform vec4 uNearZone;         // middle, 1 / radius squared
uniform vec4 uFarZone;
uniform vec4 uNearScale;        // from the sun's space to the atlas; w is metres to a texel
uniform vec4 uFarScale;
uniform vec3 uNearShift;
uniform vec3 uFarShift;

float zoneReach(vec3 position, vec4 zone)
{
    vec3 away = position - zone.xyz;
    return dot(away, away) * zone.w;
}

float sunVisibility(vec3 position, vec3 normal)
{
    bool isNear = zoneReach(position, uNearZone) < 1.0 - 0.12 * pixelNoise();
    vec4 scale = isNear ? uNearScale : uFarScale;
    vec3 lifted = position + normal * scale.w * 1.1;
    vec3 place = mat3(uWorldToSun) * lifted * scale.xyz + (isNear ? uNearShift : uFarShift);
#if SHADOW_SAMPLES == 1
    float lit = texture(uShadowMap, place);
#else
    vec3 spread = vec3(uShadowTexel * vec2(0.55, 0.25), 0.0);
    float lit = texture(uShadowMap, place + spread) + texture(uShadowMap, place - spread);
#if SHADOW_SAMPLES == 4
    spread = vec3(uShadowTexel * vec2(-0.35, 0.75), 0.0);
    lit += texture(uShadowMap, place + spread) + texture(uShadowMap, place - spread);
#endif
    lit /= float(SHADOW_SAMPLES);
#endif
    return min(lit + max(zoneReach(position, uFarZone) * 3.0 - 2.0, 0.0), 1.0);
}

struct Shade
{
    vec3 diffuse;
    vec3 specular;
    float mirroring;
};

Shade shadeSurface(Surface s, vec3 position, vec3 toEye, float occlusion, vec3 smallLights)
{
    vec3 base = s.albedo * s.albedo;
    float sunward = dot(s.normal, uSunDirection);
    vec3 sun = uSunColor * (max(sunward, 0.0) * sunVisibility(position, s.normal));

    // The sky is brighter on the sun's side, which keeps walls in the shade apart.
    vec3 ambient = mix(uAmbientSide, s.normal.y > 0.0 ? uAmbientUp : uAmbientDown, abs(s.normal.y));
    ambient *= occlusion * (1.0 + 0.16 * sunward);

    float facing = dot(s.normal, toEye);
    float grazing = 1.0 - clamp(facing, 0.0, 1.0);
    float polish = s.gloss * s.gloss;
    float sheen = polish * (0.07 + 0.7 * (grazing * grazing) * (grazing * grazing));
    vec3 tint = base * (s.metallic * (1.0 - sheen));

    vec3 mirrored = s.normal * (2.0 * facing) - toEye;
    vec3 surroundings = texture(uReflection, mirrored * vec3(1.0, -1.0, 1.0)).rgb;

    // The probe is far above the street, so what lies below its horizon gives way to the plain colour of the ground.
    surroundings = mix(surroundings * surroundings * uReflectionStrength, 0.6 * uAmbientDown, clamp(-7.0 * mirrored.y, 0.0, 1.0));
    surroundings = mix(ambient, surroundings * occlusion, s.gloss);

    float roughness = (1.0 - s.gloss) * (1.0 - s.gloss) + 0.005;
    float width = roughness * roughness;
    float offPeak = width + 0.5 * (1.0 - dot(mirrored, uSunDirection));
    float highlight = min(0.25 * width / (offPeak * offPeak), 60.0);

    vec3 lighting = (ambient + sun * (0.7 + 0.3 * occlusion)) * (1.0 - 0.7 * s.metallic) + smallLights;

    // Coloured metal mirrors the brightness of the sky but little of its blue, which would turn yellow paint olive.
    vec3 glint = sun * highlight;
    vec3 inMetal = mix(surroundings, vec3(surroundings.g), 0.7) + 0.4 * glint;
    return Shade(base * (lighting * (1.0 - sheen) + s.glow), sheen * (surroundings + glint) + tint * inMetal, sheen);
}
