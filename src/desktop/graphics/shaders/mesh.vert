layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 surface; // gloss, glow, water, sway

// Mirrors ObjectUniforms.
uniform vec4 values[8];
#define WORLD mat4(values[0], values[1], values[2], values[3])
#define TINT values[4]
#define GLOSS values[5].x
#define GLOW values[5].y
#define DOUBLE_SIDED values[5].z
#define COVERS values[5].w
#define NORMAL_SCALE values[6].xyz
#define CLIP_Z values[6].w
#define FOG_SHARE values[7].x

#ifndef SHADOW
// Light is summed here, in linear colour, for both sun and shade: a pixel only chooses between the two.
out vec3 sunlit;
out vec3 shaded;
out vec3 inShadowMap;
#ifdef BLENDED
out vec2 opacity;
#endif
#if defined(GLOSSY) || defined(WATER)
out vec4 facing; // w: how glossy, or how watery
out vec3 toEye;
#endif
#endif

void main()
{
    vec3 point = (WORLD * vec4(position, 1.0)).xyz;
    float gust = eye.w * 1.7 + point.x * 0.31 + point.z * 0.23;
    point.xz += surface.w * vec2(0.16, 0.1) * sin(vec2(gust, gust + eye.w * 0.6));
    gl_ClipDistance[0] = CLIP_Z - position.z;

#ifdef SHADOW
    gl_Position = project(sunViewProjection, point);
#else
    // Fog is reckoned from w, and scaling all four coordinates moves nothing on the screen.
    gl_Position = project(viewProjection, point) * FOG_SHARE;
    vec3 n = normalize(mat3(WORLD) * (normal * NORMAL_SCALE) + 1e-12);
    n = DOUBLE_SIDED * dot(n, eye.xyz - point) < 0.0 ? -n : n;

    vec4 paint = color * TINT;
    float glow = min(surface.y + GLOW, 1.0);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5);
    vec3 sun = sunLight.rgb * max(dot(n, toSun.xyz), 0.0);
    shaded = paint.rgb * pow(mix(ambient, vec3(1.0), glow), vec3(1.0 / 2.2));
    sunlit = paint.rgb * pow(mix(ambient + sun, vec3(1.0), glow), vec3(1.0 / 2.2));

    // Looking the shadow up a little off the surface keeps a face from shading itself.
    inShadowMap = (sunViewProjection * vec4(point + n * toSun.w * 1.1, 1.0)).xyz * vec3(0.5, 0.5, 1.0) + vec3(0.5, 0.5, 0.0);
#ifdef BLENDED
    opacity = vec2(paint.a, COVERS);
#endif
#ifdef GLOSSY
    facing = vec4(n, min(surface.x + GLOSS, 1.0) * (1.0 - glow));
#endif
#ifdef WATER
    facing = vec4(n, surface.z);
#endif
#if defined(GLOSSY) || defined(WATER)
    toEye = eye.xyz - point;
#endif
#endif
}
