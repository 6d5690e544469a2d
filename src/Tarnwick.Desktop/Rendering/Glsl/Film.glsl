// From linear light to the colour on the screen. Passes that shade end with this, which saves a pass of its own.
uniform vec2 uFilm;             // exposure, whether to tone map
uniform sampler3D uGrade;

// From 0 to 1, with no pattern that the eye picks up.
float pixelNoise()
{
    return fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
}

vec3 develop(vec3 light)
{
    vec3 x = light * uFilm.x;
    vec3 rolled = x * (x * 2.1 + 0.5) / (x * (x * 1.92 + 0.72) + 0.62);
    return sqrt(clamp(mix(x, rolled, uFilm.y), 0.0, 1.0));
}

vec3 developAndGrade(vec3 light)
{
    vec3 color = develop(light);
    float noise = pixelNoise() - 0.5;
    vec3 change = texture(uGrade, color * (31.0 / 32.0) + (0.5 + 0.5 * noise) / 32.0).rgb;
    return color + change + (0.7 * noise - 128.0) / 255.0;
}
