// What a pass over a whole target can use. Images read as linear light, however they are stored.
noperspective in vec2 uv;

uniform sampler2D _Source;
uniform sampler2D _Second;
uniform vec2 _SourceTexel;
uniform vec2 _TargetTexel;

vec4 sourceLight(vec4 stored)
{
#ifdef EncodedSource
    return decode(stored);
#else
    return stored;
#endif
}

vec4 source(vec2 place)
{
    return sourceLight(textureLod(_Source, place, 0.0));
}

// The source at this pixel, read as cheaply as its size allows.
vec4 sourceHere()
{
#if defined(SameSizeSource)
    return sourceLight(texelFetch(_Source, ivec2(gl_FragCoord.xy), 0));
#elif defined(TinySource)
    // Stretched this far, straight blends between texels show as a grid. This is a cubic B-spline in four reads.
    vec2 place = uv / _SourceTexel - 0.5;
    vec2 t = fract(place);
    vec2 s = 1.0 - t;
    vec2 third = (4.0 - 6.0 * s * s + 3.0 * s * s * s) / 6.0;
    vec2 highShare = third + t * t * t / 6.0;
    vec2 low = (floor(place) + 0.5 - s * s * s / 6.0 / (1.0 - highShare)) * _SourceTexel;
    vec2 high = (floor(place) + 2.5 - third / highShare) * _SourceTexel;
    return mix(
        mix(source(low), source(vec2(high.x, low.y)), highShare.x),
        mix(source(vec2(low.x, high.y)), source(high), highShare.x),
        highShare.y);
#else
    return source(uv);
#endif
}

// Black when the pass has no second image.
vec4 second(vec2 place)
{
#if defined(EncodedSecond)
    return decode(textureLod(_Second, place, 0.0));
#elif defined(LinearSecond)
    return textureLod(_Second, place, 0.0);
#else
    return vec4(0.0);
#endif
}
