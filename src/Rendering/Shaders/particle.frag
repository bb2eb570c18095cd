#include "light.glsl"

in vec2 vCorner;
in vec4 vColor;

uniform int look;

out vec4 result;

const int Dot = 0;
const int Puff = 1;
const int Sparkle = 2;

void main()
{
    float radius = length(vCorner);
    float light = dot(vCorner, vec2(-0.45, 0.7));
    result = vColor;
    if (look == Dot)
    {
        result.rgb = mix(shaded(vColor.rgb), vColor.rgb, ramp(-1.1, 0.0, light)) + 0.16 * max(light, 0.0);
        result.a *= clamp((1.0 - radius) / fwidth(vCorner.x), 0.0, 1.0);
    }
    else if (look == Puff)
    {
        result.rgb = mix(shaded(vColor.rgb), vColor.rgb, ramp(-1.5, 0.2, light));
        result.a *= ramp(1.0, 0.5, radius);
    }
    else if (look == Sparkle)
    {
        vec2 arms = sqrt(abs(vCorner));
        float glow = max(1.0 - radius, 0.0);
        result.rgb = mix(vColor.rgb, vec3(1), glow * glow);
        result.a *= max(ramp(1.05, 0.9, arms.x + arms.y), 0.6 * glow * glow);
    }
}
