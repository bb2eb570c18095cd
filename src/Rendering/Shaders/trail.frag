#include "ramp.glsl"

// x runs across the tyre from -1 to 1, y along it in world units.
in vec2 vTread;
in vec4 vColor;

out vec4 result;

void main()
{
    float across = abs(vTread.x);
    float lug = ramp(0.18, 0.32, abs(fract(vTread.y * 3.4 + across * 0.3) - 0.5));

    // A mark is pressed in, so it is darker than what it is made of.
    result = vec4(vColor.rgb * vec3(0.66, 0.45, 0.3), vColor.a * (0.3 + 0.7 * lug) * ramp(1.0, 0.75, across));
}
