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

void main()
{
    vec4 light = texture(reliefLight, reliefUv(vWorld));
    vec4 fine = fineNoise(vWorld);
    vec4 broad = broadNoise(vWorld);
    float dug = 1.0 - vColor.a;

    vec2 dustUv = vWorld.xz * dustMap.xy + dustMap.zw;
    vec4 dust = texture(dustColor, dustUv);
    float film = smoothstep(0.85, 0.15, texture(dustMask, dustUv).a + (fine.r - 0.5) * 0.4);
    vec3 color = mix(vColor.rgb, dust.rgb, dust.a * film * dug * dustStrength);

    float tone = (fine.r - 0.5) * 0.075 + ripple(vWorld, broad, fine) * 0.018 * vColor.a;
    tone += ((broad.a - 0.5) * 0.1 + (fine.g - 0.5) * 0.05) * dug;
    color *= 1.0 + tone * vec3(0.85, 1.0, 1.25);

    float nook = clamp((0.5 - light.a) * 2.6, 0.0, 1.0);
    float sun = min(sunlight(vShadow), smoothstep(0.0, 1.0, light.b)) * (1.0 - 0.65 * nook);
    result = vec4(lit(color, vNormal, sun) * (1.0 - 0.1 * nook), 1);
}
