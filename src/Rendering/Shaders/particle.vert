#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in float size;
layout(location = 2) in vec4 color;
layout(location = 3) in float roll;

uniform int look;

out vec2 vCorner;
out vec4 vColor;

const int Confetti = 3;

// Each particle comes four times, once for each corner of a square that faces the camera.
void main()
{
    vCorner = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2) - 1.0;
    vColor = color;
    vec2 offset = vCorner * size * 0.5;
    float angle = radians(roll);
    if (look == Confetti)
    {
        float flutter = cos(angle * 2.3);
        offset.y *= 0.6 * flutter;
        vColor.rgb *= 0.97 + 0.07 * flutter;
    }

    // Balls and clouds keep their light from the upper left.
    if (look >= 2)
        offset = mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * offset;

    // Drawn a little nearer than it is, so that the ground does not slice it.
    vec3 world = position + cameraRight.xyz * offset.x + cameraUp.xyz * offset.y;
    gl_Position = viewProjection * vec4(world + normalize(eye - world) * size * 0.35, 1);
}
