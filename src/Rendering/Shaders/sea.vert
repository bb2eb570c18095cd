#include "frame.glsl"

layout(location = 0) in vec3 position;

uniform mat4 localToWorld;
uniform float _WaterHeight;

out vec3 vWorld;
out vec3 vShadow;

void main()
{
    vWorld = (localToWorld * vec4(position, 1)).xyz;

    // The swell runs up the beach and back.
    vWorld.y = _WaterHeight + 0.045 * sin(time * 1.2);
    vShadow = (worldToShadow * vec4(vWorld, 1)).xyz;
    gl_Position = viewProjection * vec4(vWorld, 1);
}
