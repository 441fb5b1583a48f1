uniform sampler2D picture;
uniform vec4 values[1]; // xy: one texel of the picture

in vec2 inPicture;
out vec4 pixel;

float brightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

vec3 at(vec2 offset)
{
    return texture(picture, inPicture + offset * values[0].xy).rgb;
}

void main()
{
    vec3 middle = at(vec2(0.0));
    // Half a texel out on each diagonal, every tap is the mean of four pixels.
    float m = brightness(middle);
    float nw = brightness(at(vec2(-0.5, 0.5))), ne = brightness(at(vec2(0.5, 0.5)));
    float sw = brightness(at(vec2(-0.5, -0.5))), se = brightness(at(vec2(0.5, -0.5)));
    float darkest = min(m, min(min(nw, ne), min(sw, se))), brightest = max(m, max(max(nw, ne), max(sw, se)));
    if (brightest - darkest < max(0.04, brightest * 0.12))
    {
        pixel = vec4(middle, 1.0);
        return;
    }

    // Across the step in brightness, turned a quarter: along the edge, in texels, longest where the edge is nearly straight.
    vec2 along = vec2(sw + se - nw - ne, ne + se - nw - sw);
    float damping = max((nw + ne + sw + se) * 0.03, 0.008);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -6.0, 6.0);
    vec3 near = 0.5 * (at(along * (-1.0 / 6.0)) + at(along * (1.0 / 6.0)));
    vec3 wide = 0.5 * near + 0.25 * (at(along * -0.5) + at(along * 0.5));
    // Reaching too far along a curved edge picks up colours from beyond it.
    float w = brightness(wide);
    pixel = vec4(w < darkest || w > brightest ? near : wide, 1.0);
}
