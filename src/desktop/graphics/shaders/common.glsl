// Put before every shader. The block mirrors CameraUniforms.
layout(std140) uniform Camera
{
    mat4 viewProjection;
    mat4 sunViewProjection;
    vec4 eye;          // w: seconds, wrapping at 20 pi
    vec4 toSun;        // w: a shadow texel in world units
    vec4 sunLight;     // w: a shadow texel in the map's own units
    vec4 skyLight;
    vec4 groundLight;
    vec4 fogColor;
    vec4 fogShape;     // exponential, squared exponential, linear offset and slope
    vec4 zenith;       // w: one over the sine of the spread
    vec4 middle;
    vec4 horizon;      // w: stars
    vec4 viewRight;    // these three span the picture at unit distance
    vec4 viewUp;
    vec4 viewForward;
};

// The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
vec4 project(mat4 matrix, vec3 point)
{
    vec4 clip = matrix * vec4(point, 1.0);
    return vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w);
}

// The share of a surface's own colour that the fog lets through.
float clearness(float depth)
{
    return exp2(-depth * (fogShape.x + depth * fogShape.y)) * clamp(fogShape.z - depth * fogShape.w, 0.0, 1.0);
}
