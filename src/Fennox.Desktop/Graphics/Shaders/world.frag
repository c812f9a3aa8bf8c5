in vec4 shade;
out vec4 pixel;

#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
#endif

#ifdef SHADOWED
in vec3 sunlight;
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
uniform vec4 shadowSteps;

float shareOfSun()
{
#ifdef BLURRED
    vec3 across = vec3(1.2, 0.4, 0.0) * shadowSteps.y;
    vec3 along = vec3(-across.y, across.x, 0.0);
    return 0.2 * (texture(shadowMap, shadowPoint)
        + texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across)
        + texture(shadowMap, shadowPoint + along) + texture(shadowMap, shadowPoint - along));
#else
    return texture(shadowMap, shadowPoint);
#endif
}
#endif

void main()
{
    pixel = vec4(shade.rgb, 1.0);
#ifdef SHADOWED
    pixel.rgb += sunlight * shareOfSun();
#endif
#ifdef TEXTURED
    pixel *= texture(picture, texturePoint);
#endif
#ifdef TRANSPARENT
    pixel = min(pixel, 1.0) * shade.a;
#else
    pixel.a = 1.0;
#endif
}
