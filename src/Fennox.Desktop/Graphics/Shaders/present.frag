in vec2 point;
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 pixelSize;

vec4 beside(vec2 offset)
{
    return texture(picture, point + offset * pixelSize.xy);
}

void main()
{
#ifdef SMOOTHED
    const vec3 brightness = vec3(0.3, 0.5, 0.2);
    vec4 upperRight = beside(vec2(0.5, 0.5));
    vec4 lowerLeft = beside(vec2(-0.5, -0.5));
    float rising = dot((upperRight - lowerLeft).rgb, brightness);
    float falling = dot((beside(vec2(0.5, -0.5)) - beside(vec2(-0.5, 0.5))).rgb, brightness);

    // Blurs along an edge and never across it, which softens its steps and leaves it crisp.
    // Signs and lettering are smooth already, and say so with a hole in the alpha channel.
    vec2 edge = vec2(falling - rising, falling + rising);
    float strength = 0.6 * min(upperRight.a, lowerLeft.a);
    vec2 reach = strength * edge / (max(abs(edge.x), abs(edge.y)) + 0.02);
    pixel = vec4(0.5 * (beside(reach) + beside(-reach)).rgb, 1.0);
#else
    pixel = vec4(beside(vec2(0.0)).rgb, 1.0);
#endif
}
