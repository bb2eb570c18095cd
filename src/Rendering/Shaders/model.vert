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

    // Red comes up first, or a green body would pass through brown and be lost against the earth.
    vec3 share = vec3(min(overlay.a * 2.5, 1.0), vec2(overlay.a * overlay.a * 1.6));
    vColor.rgb = mix(vColor.rgb, overlay.rgb, share);

    // Looking the shadow up a little off the surface keeps the surface from shadowing itself.
    vShadow = (worldToShadow * vec4(world.xyz + vNormal * (2.0 * shadowTexelSize), 1)).xyz;
    gl_Position = viewProjection * world;
}
