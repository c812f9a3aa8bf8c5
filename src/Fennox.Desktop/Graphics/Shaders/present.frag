in vec2 point;
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 pixelSize;

#ifdef SMOOTHED
float brightness(vec2 offset)
{
    return dot(texture(picture, point + offset * pixelSize.xy).rgb, vec3(0.3, 0.5, 0.2));
}
#endif

void main()
{
#ifdef SMOOTHED
    // Blurs along an edge and never across it, which softens its steps and leaves it sharp.
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 edge = vec2(falling - rising, falling + rising);
    vec2 reach = 0.6 * edge / (max(abs(edge.x), abs(edge.y)) + 0.02) * pixelSize.xy;
    pixel = vec4(0.5 * (texture(picture, point + reach).rgb + texture(picture, point - reach).rgb), 1.0);
#else
    pixel = vec4(texture(picture, point).rgb, 1.0);
#endif
}
