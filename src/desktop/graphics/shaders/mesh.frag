uniform sampler2DShadow shadowMap;

in vec3 sunlit;
in vec3 shaded;
in vec3 inShadowMap;
#ifdef BLENDED
in vec2 opacity; // y is 0 for added light
#endif
#if defined(GLOSSY) || defined(WATER)
in vec4 facing;
in vec3 toEye;
#endif
out vec4 pixel;

float sunshine()
{
#ifdef SOFT_SHADOWS
    vec3 a = vec3(0.7, 0.3, 0.0) * sunLight.w, b = vec3(-a.y, a.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, inShadowMap + a) + texture(shadowMap, inShadowMap - a)
        + texture(shadowMap, inShadowMap + b) + texture(shadowMap, inShadowMap - b));
#else
    float lit = texture(shadowMap, inShadowMap);
#endif
    vec2 fromCenter = inShadowMap.xy - 0.5;
    return max(lit, clamp(dot(fromCenter, fromCenter) * 10.0 - 1.48, 0.0, 1.0));
}

// A cheap stand-in for pow(x, n).
float sharpen(float x, float n)
{
    x = max(x, 0.0);
    x = x / (n * 0.4 - n * 0.4 * x + x);
    return x * x;
}

// Smooth waves of period 1, from -1 to 1, at a fraction of a sine's cost.
vec4 waves(vec4 phase)
{
    vec4 saw = abs(fract(phase) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

void main()
{
    float sun = sunshine();
    vec3 color = mix(shaded, sunlit, sun);

#ifdef GLOSSY
    vec3 n = normalize(facing.xyz), v = normalize(toEye);
    float towards = max(dot(n, v), 0.0), grazing = 1.0 - towards;
    vec3 mirrored = 2.0 * towards * n - v;
    vec3 sky = mix(horizon.rgb, mix(zenith.rgb, horizon.rgb, 0.3), clamp(mirrored.y * 1.8, 0.0, 1.0));
    vec3 surroundings = mix(color * 0.7, sky, smoothstep(-0.12, 0.08, mirrored.y));
    color = mix(color, surroundings, facing.w * (0.06 + 0.5 * grazing * grazing * grazing));
    float aim = dot(mirrored, toSun.xyz);
    color += sunLight.rgb * (facing.w * sun * (0.5 * sharpen(aim, 50.0) + 0.16 * sharpen(aim, 6.0)));
#endif

#ifdef WATER
    vec2 p = (eye.xyz - toEye).xz;
    float t = eye.w / 6.2831853, distance = length(toEye);
    vec4 swell = waves(p.x * vec4(0.071, -0.043, 0.13, 0.019) + p.y * vec4(0.037, 0.089, -0.11, 0.027) + t * vec4(0.7, 0.5, -0.9, 0.3));
    vec4 ripple = waves(p.x * vec4(0.11, -0.23, 0.41, -0.13) + p.y * vec4(0.43, 0.37, 0.17, 0.61) + swell.yzxz * 0.3 + t * vec4(1.3, -1.1, 1.7, 0.9));
    float detail = facing.w * clamp(1.25 - distance * 0.007, 0.0, 1.0), grazing = 1.0 - abs(toEye.y) / distance;
    float height = dot(ripple, vec4(0.34, 0.26, 0.16, 0.24));
    color *= 1.0 + facing.w * 0.035 * (swell.x + swell.y + swell.w) + detail * 0.07 * height;
    grazing *= grazing;
    color = mix(color, mix(zenith.rgb, horizon.rgb, grazing), facing.w * 0.4 * grazing * grazing);
    float crest = smoothstep(0.42, 0.5, height), glint = smoothstep(0.72, 0.8, height + 0.08 * swell.z);
    color += detail * ((skyLight.rgb * 0.14 + 0.02) * crest + (sunLight.rgb * sun * 0.4 + skyLight.rgb * 0.35) * glint);
#endif

    float clear = clearness(1.0 / gl_FragCoord.w);
#ifdef BLENDED
    pixel = vec4(mix(fogColor.rgb * opacity.y, min(color, 1.0), clear), opacity.y) * opacity.x;
#else
    pixel = vec4(mix(fogColor.rgb, color, clear), 1.0);
#endif
}
