uniform sampler2D picture;

in vec2 inSheet;
in vec4 tint;
in vec3 haze;
out vec4 pixel;

void main()
{
    vec4 texel = texture(picture, inSheet);
    pixel = texel * tint + vec4(haze * texel.a, 0.0);
}
