#include "frame.glsl"
#include "ramp.glsl"

uniform sampler2DShadow shadowMap;

const vec3 Violet = vec3(0.71, 0.64, 0.85);
const vec3 SunTint = vec3(1.0, 0.97, 0.88);
const vec3 RimTint = vec3(0.62, 0.84, 1.0);

// 1 in the sun, 0 in a shadow.
float sunlight(vec3 shadowPosition)
{
    vec3 spread = vec3(vec2(0.5, 0.42) / vec2(textureSize(shadowMap, 0)), 0);
    return 0.5 * (texture(shadowMap, shadowPosition + spread) + texture(shadowMap, shadowPosition - spread));
}

// Shade is never grey: it is the surface, more saturated and towards violet.
vec3 shaded(vec3 color)
{
    return color * mix(vec3(1), color, 0.3) * Violet + vec3(0.03, 0.015, 0.06);
}

// Level ground in the sun shows exactly its own colour.
vec3 lit(vec3 color, vec3 normal, float sun)
{
    float facing = dot(normal, toSun);
    float light = ramp(-0.4, toSun.y, facing) * sun;
    vec3 shade = shaded(color) * (1.0 + 0.05 * normal.y);
    return mix(shade, color, light) + SunTint * (0.3 * max(facing - toSun.y, 0.0) * sun);
}

// A cheap stand-in for pow(x, n) on 0..1.
float sharpen(float x, float n)
{
    return x / (n - n * x + x);
}
