// Mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 toSun;
    float shadowTexelSize;
    vec4 cameraRight;
    vec4 cameraUp;
};
