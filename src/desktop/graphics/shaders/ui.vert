layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float grey;

uniform vec4 values[1]; // xy: the canvas's size

out vec2 inPicture;
out vec4 tint;
out float drained;

void main()
{
    gl_Position = vec4(position / values[0].xy * 2.0 - 1.0, 0.0, 1.0);
    inPicture = uv;
    tint = vec4(color.rgb * color.a, color.a);
    drained = grey;
}
