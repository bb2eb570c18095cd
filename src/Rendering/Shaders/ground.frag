#include "light.glsl"
#include "grains.glsl"

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec3 vShadow;

uniform sampler2D dustColor;
uniform sampler2D dustMask;
uniform vec4 dustMap;
uniform float dustStrength;

out vec4 result;

// Loose grains on a jittered grid; the thicker the dust, the more of its cells hold one.
float crumb(vec2 place, float amount)
{
    vec2 grid = mat2(3.6, 1.9, -1.9, 3.6) * place;
    vec3 chance = fract(floor(grid).xyx * vec3(0.1031, 0.103, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float radius = 0.3 * ramp(0.0, 0.45, amount * 1.5 - chance.z);
    return ramp(0.0, 0.09, radius - distance(fract(grid), 0.3 + 0.4 * chance.xy));
}

void main()
{
    vec4 light = texture(reliefLight, reliefUv(vWorld));
    vec4 fine = fineNoise(vWorld);
    vec4 broad = broadNoise(vWorld);
    float dug = 1.0 - vColor.a;

    vec2 dustUv = vWorld.xz * dustMap.xy + dustMap.zw;
    vec4 dust = texture(dustColor, dustUv);
    float film = dust.a * ramp(0.85, 0.15, texture(dustMask, dustUv).a) * dug * dustStrength;
    vec3 color = mix(vColor.rgb, dust.rgb, max(film * fine.r * 0.45, crumb(vWorld.xz, film)));

    float tone = (fine.r - 0.5) * 0.075 + ripple(vWorld, broad, fine) * 0.018 * vColor.a;
    tone += ((broad.a - 0.5) * 0.1 + (fine.g - 0.5) * 0.05) * dug;
    color *= 1.0 + tone * vec3(0.85, 1.0, 1.25);

    float nook = clamp((0.5 - light.a) * 2.6, 0.0, 1.0);
    float sun = min(sunlight(vShadow), ramp(0.0, 1.0, light.b)) * (1.0 - 0.6 * nook);
    result = vec4(lit(color, vNormal, sun) * (1.0 - 0.12 * nook), 1);
}
