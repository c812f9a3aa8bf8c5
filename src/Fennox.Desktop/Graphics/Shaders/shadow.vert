layout(location = 0) in vec3 position;
#ifdef PLACED
const mat4 toWorld = mat4(1.0);
#else
layout(location = 4) in mat4 toWorld;
#endif

uniform mat4 worldToDevice;

void main()
{
    gl_Position = worldToDevice * (toWorld * vec4(position, 1.0));
}
