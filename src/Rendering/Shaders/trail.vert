#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 tread;
layout(location = 2) in vec4 color;

out vec2 vTread;
out vec4 vColor;

void main()
{
    vTread = tread;
    vColor = color;
    gl_Position = viewProjection * vec4(position, 1);
}
