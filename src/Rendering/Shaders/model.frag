#include "light.glsl"

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec3 vShadow;

uniform float emission;

out vec4 result;

void main()
{
    result = vColor;
#ifndef FLAT
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(eye - vWorld);
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float mirror = max(dot(normal, normalize(toSun + toEye + cameraUp.xyz * 0.25)), 0.0);
#endif

#if defined(TOY)
    float sun = sunlight(vShadow);
    float highlight = 0.5 * ramp(0.965, 0.992, mirror) + 0.14 * sharpen(mirror, 14.0);

    // A level face would flash white as a whole.
    highlight *= 1.0 - 0.85 * ramp(0.975, 0.998, normal.y);
    result.rgb = mix(lit(vColor.rgb, normal, sun), SunTint, highlight * (0.2 + 0.8 * sun));
    result.rgb = mix(result.rgb, RimTint, 0.42 * edge * edge * edge * ramp(-0.7, 0.4, normal.y + normal.x));
#elif defined(MATTE)
    result.rgb = lit(vColor.rgb, normal, sunlight(vShadow));
#elif defined(GLASS)
    float across = dot(normal, cameraRight.xyz);
    float streak = ramp(0.13, 0.08, abs(across + 0.58)) * ramp(0.85, 0.45, abs(normal.y));
    float shine = max(0.6 * streak, 0.85 * ramp(0.975, 0.99, mirror));
    float rim = edge * edge;
    result.rgb = mix(vColor.rgb * mix(vec3(1), RimTint, 0.45), vec3(1), max(shine * 1.2, 0.6 * rim * rim));

    // Stained glass is denser than clear glass.
    float stain = max(vColor.r, max(vColor.g, vColor.b)) - min(vColor.r, min(vColor.g, vColor.b));
    float body = 0.1 + (0.14 + 0.5 * stain * stain) * vColor.a;
    result.a = min(body + 0.95 * rim + shine, 0.92) * min(vColor.a * 5.0, 1.0);
#endif

    result.rgb += emission * (0.4 + 0.6 * vColor.rgb);
}
