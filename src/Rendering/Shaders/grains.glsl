// What the sand and the ground below it have in common.
uniform sampler2D noise;
uniform sampler2D reliefLight;
uniform vec4 reliefMap;

vec2 reliefUv(vec3 world)
{
    return world.xz * reliefMap.xy + reliefMap.zw;
}

// Height shifts the pattern, or it would run down a wall in streaks.
vec4 fineNoise(vec3 world)
{
    return texture(noise, (world.xz + world.y * vec2(0.43, 0.61)) * 0.105);
}

vec4 broadNoise(vec3 world)
{
    return texture(noise, world.xz * 0.027);
}

// From -1 on the lee side of a wind ripple to 1 on its crest.
float ripple(vec3 world, vec4 broad, vec4 fine)
{
    float phase = fract(world.z * 1.25 + world.x * 0.42 + broad.g * 2.6 + fine.a * 0.3);
    float rise = min(phase / 0.7, (1.0 - phase) / 0.3);
    return (ramp(0.0, 1.0, rise) * 2.0 - 1.0) * (0.35 + 0.65 * broad.a);
}
