layout(location = 0) in vec3 position;
layout(location = 4) in mat4 toWorld;

uniform mat4 worldToDevice;

void main()
{
    gl_Position = worldToDevice * (toWorld * vec4(position, 1.0));
}
