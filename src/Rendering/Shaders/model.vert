#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform mat4 localToWorld;
uniform mat4 normalToWorld;
uniform vec4 tint;
uniform vec4 overlay;

out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;
out vec3 vShadow;

void main()
{
    vec4 world = localToWorld * vec4(position, 1);
    vWorld = world.xyz;
    vNormal = normalize(mat3(normalToWorld) * normal);
    vColor = color * tint;
    vColor.rgb = mix(vColor.rgb, overlay.rgb, overlay.a);

    // Looking the shadow up a little off the surface keeps the surface from shadowing itself.
    vShadow = (worldToShadow * vec4(world.xyz + vNormal * (2.0 * shadowTexelSize), 1)).xyz;
    gl_Position = viewProjection * world;
}
