layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

out vec2 inSheet;
out vec4 tint;
out vec3 haze;

void main()
{
    gl_Position = project(viewProjection, position);
    float clear = clearness(max(gl_Position.w, 0.0));
    inSheet = uv;
    tint = vec4(color.rgb * clear, color.a);
    haze = fogColor.rgb * color.a * (1.0 - clear);
}
