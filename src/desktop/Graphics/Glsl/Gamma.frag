// sRGB is handled here and not by the driver, because Skia shares these images and wants their bytes as they are.
vec4 decode(vec4 stored)
{
    vec3 curved = pow((stored.rgb + 0.055) / 1.055, vec3(2.4));
    return vec4(mix(curved, stored.rgb / 12.92, lessThan(stored.rgb, vec3(0.04045))), stored.a);
}

vec4 encode(vec4 light)
{
    vec3 shown = clamp(light.rgb, 0.0, 1.0);

    // Within a fifth of one 8-bit step of the true curve, whose power is a software renderer's dearest step of a frame.
    vec3 root = sqrt(shown);
    vec3 curved = (((-0.286436 * root + 0.801118) * root - 0.92117) * root + 1.443258) * root - 0.03677;
    return vec4(mix(curved, shown * 12.92, lessThan(shown, vec3(0.0031308))), light.a);
}
