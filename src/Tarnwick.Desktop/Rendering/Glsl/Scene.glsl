// What every shader may know about the view, and the light and air between the eye and a surface.
uniform vec3 uEye;
uniform vec4 uViewSize;         // pixels, then their inverses
uniform float uTime;
#ifdef NIGHT
const float uNight = float(NIGHT);
#else
uniform float uNight;
#endif
uniform vec3 uSunDirection;     // towards the sun
uniform vec3 uSunColor;
uniform vec3 uFogColor;
uniform vec3 uFogHalo;
uniform vec4 uFogShape;         // start, rate, is squared, is linear
uniform vec4 uFogLimits;        // height, thinning above it, start and rate of the fade before the far plane

// The colour of the air in a direction. The sky ends in it at the horizon, so the two always meet.
vec3 hazeColor(vec3 direction)
{
    float sunward = max(dot(direction, uSunDirection), 0.0);
    sunward *= sunward;
    sunward *= sunward;
    return uFogColor + uFogHalo * sunward * sunward;
}

float fogAmount(float range, float height)
{
    float depth = max(range - uFogShape.x, 0.0) * uFogShape.y / (1.0 + max(height - uFogLimits.x, 0.0) * uFogLimits.y);
    depth *= mix(1.0, depth, uFogShape.z);
    float series = 1.0 + depth * (1.0 + depth * (0.48 + depth * 0.235));    // close to exp(depth), and cheaper
    float amount = mix(1.0 - 1.0 / series, depth, uFogShape.w);
    return min(amount + max(range - uFogLimits.z, 0.0) * uFogLimits.w, 1.0);
}
