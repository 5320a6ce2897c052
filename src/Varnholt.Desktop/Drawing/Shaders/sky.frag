in vec2 clip;
uniform sampler2D picture;   // tiling noise
out vec4 result;

#ifdef STARS
float stars(vec3 direction)
{
    vec3 cell = floor(direction * 130.0);
    float chance = fract(sin(dot(cell, vec3(12.9898, 78.233, 37.719))) * 43758.547);
    float spot = max(1.0 - length(direction * 130.0 - cell - 0.5) * 2.8, 0.0);
    return spot * spot * max(chance - 0.93, 0.0) * 60.0;
}
#endif

void main()
{
    vec4 point = inverseViewProjection * vec4(clip, 0.5, 1.0);
    vec3 direction = normalize(point.xyz / point.w - eye.xyz);
    float height = max(direction.y, 0.0);
    float low = 1.0 - height;
    low *= low;

    // Gold runs to blue by way of a pale tone; mixed directly they would meet in grey.
    vec3 cooled = horizonColor.r > horizonColor.b ? horizonColor.bgr : horizonColor.rgb;
    vec3 pale = mix(zenithColor.rgb, max(zenithColor.rgb, cooled * 0.8), 0.9);
    vec3 color = mix(mix(zenithColor.rgb, pale, low), horizonColor.rgb, low * low * low);
    float fromSun = 1.0 - dot(direction, toSun.xyz);
    color += sunColor.rgb * (0.14 / (1.0 + fromSun * 22.0) + 0.35 / (1.0 + fromSun * 700.0));
    color += sunColor.rgb * 4.0 * (1.0 - smoothstep(sunColor.w * 0.8, sunColor.w + 1e-7, fromSun));
#ifdef STARS
    color += stars(direction) * zenithColor.w * (1.0 - low) * min(fromSun * 30.0, 1.0);
#endif

    vec2 overhead = direction.xz / (height + 0.22) * 0.17 + eye.w * vec2(0.0016, 0.0007);
    float thickness = textureLod(picture, overhead, 0.0).r;
    float sunward = textureLod(picture, overhead + toSun.xz * 0.014, 0.0).r;
    float edge = 0.82 - cloudColor.w * 0.55;
    float cloud = smoothstep(edge, edge + 0.12, thickness) * min(cloudColor.w * 10.0, 0.92) * min(height * 7.0, 1.0);
    vec3 shaded = mix(cloudColor.rgb, zenithColor.rgb, 0.45) * 0.9;
    vec3 lit = cloudColor.rgb * 1.3 + sunColor.rgb * (0.3 / (1.0 + fromSun * 8.0));
    color = mix(color, mix(shaded, lit, clamp(0.6 + (thickness - sunward) * 7.0, 0.0, 1.0)), cloud);

    color = mix(haze(direction), color, smoothstep(-0.01, 0.09, direction.y));
    float dither = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5;
    result = vec4(develop(color) * vignette(gl_FragCoord.xy) + dither / 255.0, 1.0);
}
