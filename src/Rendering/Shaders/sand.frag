#include "light.glsl"
#include "grains.glsl"

in vec3 vWorld;
in vec3 vShadow;

uniform sampler2D layerWeights;
uniform mat4 palette;

out vec4 result;

// The heaviest layer wins each pixel, so a border is a curve however coarse the weights are.
vec3 layerColor(vec4 weights)
{
    float heaviest = max(max(weights.x, weights.y), max(weights.z, weights.w));
    float softness = dot(fwidth(weights), vec4(0.6)) + 0.02;
    vec4 shares = clamp((weights - heaviest) / softness + 1.0, 0.0, 1.0);
    return (palette * shares).rgb / dot(shares, vec4(1));
}

void main()
{
    vec4 light = texture(reliefLight, reliefUv(vWorld));
    vec4 fine = fineNoise(vWorld);
    vec4 broad = broadNoise(vWorld);
    float grain = fine.r - 0.5;

    vec3 normal = vec3(light.r * 2.0 - 1.0, 0, light.g * 2.0 - 1.0);
    float slope = min(dot(normal, normal), 1.0);
    normal.y = sqrt(1.0 - slope);
    float wall = ramp(0.28, 0.5, slope);
    float prominence = light.a * 2.0 - 1.0;

    vec3 color = layerColor(texture(layerWeights, reliefUv(vWorld + grain * 0.028)));
    vec3 deep = shaded(color);

    slope += grain * 0.05;
    float strata = ramp(0.15, 0.35, abs(fract(vWorld.y * 3.1 + fine.g * 0.35) - 0.5));
    float tone = ripple(vWorld, broad, fine) * (1.0 - wall) * 0.1 + grain * 0.24 + (broad.g - 0.5) * 0.1;
    tone -= wall * (0.24 + 0.24 * strata) + 0.5 * max(-prominence, 0.0);
    color = mix(color, deep, max(-tone, 0.0)) + max(tone, 0.0) * 0.42;

    float sun = min(sunlight(vShadow), ramp(0.0, 1.0, light.b));
    color = lit(color, normal, sun);

    // The far side of the slab is hidden, so its shoulder must show that it is thick: it darkens as it turns away.
    float away = ramp(0.16, 0.6, normal.z);
    color = mix(color, deep * 0.96, 0.8 * away);

    float rim = ramp(0.05, 0.2, slope) * ramp(0.36, 0.24, slope) * ramp(0.0, 0.25, prominence);
    rim = max(rim * (1.0 - away), 0.8 * ramp(0.02, 0.1, normal.z) * ramp(0.24, 0.12, normal.z));
    float twinkle = abs(fract(fine.b * 5.0 + time * 0.35 + (eye.x + eye.z) * 0.22) * 2.0 - 1.0);
    float glint = ramp(0.88, 0.97, fine.r) * twinkle * twinkle * sun;
    result = vec4(mix(color, SunTint, rim * (0.12 + 0.2 * sun) + 0.75 * glint), 1);
}
