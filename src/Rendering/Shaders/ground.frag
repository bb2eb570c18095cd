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
    float dusty = dug * dustStrength;
    float film = 0.52 * ramp(0.85, 0.15, texture(dustMask, dustUv).a) * dusty;

    // Four tones with steps between them, so that the picture's borders are crisp however coarse its texture is.
    float bleach = dust.a * 3.0;
    bleach = floor(bleach) + ramp(0.38, 0.62, fract(bleach)) - 1.0;
    vec3 earth = vColor.rgb + bleach * dusty * vec3(0.052, 0.072, 0.062);

    // A few crumbs stay behind the nozzle, or the wiped ground would have nothing to show the vehicle's speed by.
    vec3 color = mix(earth, dust.rgb, max(film * fine.r * 0.45, crumb(vWorld.xz, max(film, 0.15 * dusty))));

    float tone = (fine.r - 0.5) * 0.075 + ripple(vWorld, broad, fine) * 0.018;
    tone += ((broad.a - 0.5) * 0.06 + (fine.g - 0.5) * 0.04) * dug;
    color *= 1.0 + tone * vec3(0.85, 1.0, 1.25);

    float nook = clamp((0.5 - light.a) * 2.6, 0.0, 1.0);
    float sun = min(sunlight(vShadow), ramp(0.0, 1.0, light.b)) * (1.0 - 0.6 * nook);
    result = vec4(lit(color, vNormal, sun) * (1.0 - 0.12 * nook), 1);
}
