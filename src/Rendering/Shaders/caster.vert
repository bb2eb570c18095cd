layout(location = 0) in vec3 position;

uniform mat4 localToSun;

void main()
{
    gl_Position = localToSun * vec4(position, 1);
}
