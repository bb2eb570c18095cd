#include "frame.glsl"

layout(location = 0) in vec3 position;

uniform vec3 origin;

out vec3 vWorld;
out vec3 vShadow;

void main()
{
    vWorld = origin + position;
    vShadow = (worldToShadow * vec4(vWorld, 1)).xyz;
    gl_Position = viewProjection * vec4(vWorld, 1);
}
