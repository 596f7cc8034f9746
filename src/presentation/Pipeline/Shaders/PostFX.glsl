// How much of each level of the bloom comes from the smaller ones, the most light that counts, the threshold, its knee.
uniform vec4 _Params;
uniform float _BloomIntensity;

float brightestOf(vec3 light)
{
    return max(light.r, max(light.g, light.b));
}

// The knee lies wholly above the threshold: paper is nearly white, and must not glow.
vec4 keepBright()
{
    vec3 light = min(source(uv).rgb, _Params.y);
    float peak = brightestOf(light);
    float excess = max(peak - _Params.z, 0.0);
    float inKnee = min(excess, _Params.w);
    float glow = excess - inKnee + inKnee * inKnee / (2.0 * _Params.w + 1e-4);
    return vec4(light * glow / max(peak, 1e-4), 0.0);
}

vec4 combine()
{
    return mix(sourceHere(), second(uv), _Params.x);
}

vec4 copy()
{
    return sourceHere() + vec4(second(uv).rgb * _BloomIntensity, 0.0);
}

// Narkowicz's fit of the ACES film curve.
float aces(float light)
{
    return light * (2.51 * light + 0.03) / (light * (2.43 * light + 0.59) + 0.14);
}

// What the screen can show is left as the chart wrote it. Only the light beyond white goes through the film curve: the
// colour keeps its hue at full brightness, and the curve says how far it burns out towards white.
vec4 toneMapAces()
{
    const float EXPOSURE = 0.12;
    vec3 light = min(copy().rgb, 1e4);
    float peak = max(brightestOf(light), 1.0);

    // Mixed as square roots, which is near to how the eye sees it: mixed as light, orange would turn pink.
    vec3 burnt = mix(sqrt(max(light, 0.0) / peak), vec3(1.0), aces((peak - 1.0) * EXPOSURE));
    return vec4(burnt * burnt, 1.0);
}
