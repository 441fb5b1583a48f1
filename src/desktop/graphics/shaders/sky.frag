in vec3 ray;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    float height = clamp(direction.y * zenith.w, 0.0, 1.0);
    height *= 1.0 + height * (1.0 - height);
    vec3 color = mix(mix(horizon.rgb, middle.rgb, min(height * 2.0, 1.0)), zenith.rgb, max(height * 2.0 - 1.0, 0.0));

#ifdef STARS
    vec2 grid = direction.xz / (1.0 + abs(direction.y)) * 60.0;
    vec3 luck = fract(floor(grid).xyx * vec3(0.1031, 0.103, 0.0973));
    luck += dot(luck, luck.yxz + 33.33);
    luck = fract((luck.xxy + luck.yzz) * luck.zyx);
    float star = clamp(1.0 - length(fract(grid) - 0.15 - 0.7 * luck.xy) * (5.0 + 14.0 * luck.z), 0.0, 1.0) * step(luck.z, 0.4);
    color += star * height * horizon.w * (1.3 + 0.5 * sin(eye.w * 2.0 + luck.x * 40.0));
#endif
    pixel = vec4(color, 1.0);
}
