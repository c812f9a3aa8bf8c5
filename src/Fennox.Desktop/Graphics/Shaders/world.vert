// Faces are flat, so all lighting is done here and the fragment shader only has to look up the shadow.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat4 toWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 glow;

uniform mat4 worldToDevice;
uniform mat4 worldToShadow;
uniform vec4 shadowSteps; // x: the bias along the normal, y: one pixel of the map
uniform vec4 towardsSun;
uniform vec4 sunColor;
uniform vec4 skyColor;
uniform vec4 groundColor;
uniform vec4 uvWindow; // xy: scale, zw: offset

// The share of the sun that reaches into shadows, which keeps them warm instead of grey.
const float bounce = 0.22;

out vec4 shade;
#ifdef SHADOWED
out vec3 sunlight;
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
out vec2 texturePoint;
#endif

void main()
{
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = worldToDevice * world;

    vec4 paint = color * tint;
    shade = vec4(paint.rgb + glow.rgb, paint.a);

#ifdef LIT
    // Dividing by the squared scale keeps normals upright on stretched objects.
    mat3 axes = mat3(toWorld);
    vec3 stretch = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 facing = normalize(axes * (normal / (stretch + 1e-8)));

    vec3 sun = paint.rgb * sunColor.rgb * max(dot(facing, towardsSun.xyz), 0.0);
    shade.rgb = paint.rgb * mix(groundColor.rgb, skyColor.rgb, facing.y * 0.5 + 0.5) + glow.rgb;
#ifdef SHADOWED
    shade.rgb += sun * bounce;
    sunlight = sun * (1.0 - bounce);
    shadowPoint = (worldToShadow * vec4(world.xyz + facing * shadowSteps.x, 1.0)).xyz;
#else
    shade.rgb += sun;
#endif
#endif

#ifdef TEXTURED
    texturePoint = uv * uvWindow.xy + uvWindow.zw;
#endif
}
