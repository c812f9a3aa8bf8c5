in vec2 texturePoint;
in vec4 tint;
out vec4 pixel;

uniform sampler2D picture;

// Leans towards the larger mip level, which keeps lettering and outlines sharp.
const float sharpening = -0.4;

void main()
{
    pixel = texture(picture, texturePoint, sharpening) * tint;
}
