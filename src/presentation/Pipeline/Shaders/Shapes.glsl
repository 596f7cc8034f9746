// Lines, markers and rings. Each finds its own edge from the pixel's distance to its middle, in pixels.

// How wide the soft rim is. Half of it lies outside the edge, and must fit the margin that QuadBatch leaves.
const float SOFTNESS = 1.3;

float inside(float edge, float distance)
{
    return clamp((edge - distance) / SOFTNESS + 0.5, 0.0, 1.0);
}

float distanceSquaredTo(vec2 start, vec2 end)
{
    vec2 along = end - start;
    vec2 offset = gl_FragCoord.xy - start;
    offset -= along * clamp(dot(offset, along) / max(dot(along, along), 1e-6), 0.0, 1.0);
    return dot(offset, offset);
}

// Numbers: intensity.
vec4 line()
{
    // Where segments overlap, only the nearest paints a pixel, so a translucent line is even through its joins.
    // On the outside of a bend two are equally near, and the earlier one wins.
    const float TIE = 0.02;
    float own = distanceSquaredTo(ends.xy, ends.zw);
    bool beatsEarlier = neighbours.xy == ends.xy || own + TIE < distanceSquaredTo(neighbours.xy, ends.xy);
    bool beatsLater = own <= distanceSquaredTo(ends.zw, neighbours.zw) + TIE;

    // A line thinner than its rim fades instead of keeping a ghost of that width.
    float cover = inside(radius, sqrt(own)) * min(2.0 * radius, 1.0);
    float intensity = numbers.x;

    // Much light in a barely covered pixel would still show as full, and bring the steps back to the edge.
    cover /= mix(max(intensity, 1.0), 1.0, cover);
    return vec4(tint.rgb * intensity, beatsEarlier && beatsLater ? tint.a * cover : 0.0);
}

// Numbers: intensity. The rim of ink keeps a white marker visible on paper and on a white note.
vec4 marker()
{
    const float CORE = 0.72;
    const vec3 INK = vec3(0.006, 0.006, 0.009);
    float distance = length(gl_FragCoord.xy - ends.xy);
    float core = inside(radius * CORE, distance);
    return vec4(mix(INK, tint.rgb * numbers.x, core * core), tint.a * inside(radius, distance));
}

// Numbers: the ring's radius as a part of the sprite's, and how much of that is filled, from the outside inwards.
vec4 ring()
{
    float distance = length(gl_FragCoord.xy - ends.xy);
    float outer = radius * numbers.x;
    float inner = outer * (1.0 - numbers.y);
    return vec4(tint.rgb, tint.a * (inside(outer, distance) - inside(inner, distance) * min(inner, 1.0)));
}
