// A bell curve nine steps wide in five reads: each outer read lies between two texels and takes in both.
vec4 blurAlong(vec2 step)
{
    vec2 near = step * 1.3846154;
    vec2 far = step * 3.2307692;
    return source(uv) * 0.2270270
        + (source(uv - near) + source(uv + near)) * 0.3162162
        + (source(uv - far) + source(uv + far)) * 0.0702703;
}

// The two passes of a level meet in one image. Both step by its texels, so the blur is round whichever of them shrinks.
vec4 blurHorizontally()
{
    return blurAlong(vec2(_TargetTexel.x, 0.0));
}

vec4 blurVertically()
{
    return blurAlong(vec2(0.0, _SourceTexel.y));
}
