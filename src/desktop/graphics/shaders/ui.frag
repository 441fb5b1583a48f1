uniform sampler2D picture;

in vec2 inPicture;
in vec4 tint;
in float drained;
out vec4 pixel;

void main()
{
    vec4 color = texture(picture, inPicture) * tint;
    pixel = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), drained), color.a);
}
