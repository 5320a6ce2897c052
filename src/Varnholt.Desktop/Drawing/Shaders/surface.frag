#ifdef TEXTURED
in vec2 texCoord;
uniform sampler2D picture;
#endif

#if defined(DEPTH_ONLY)

void main()
{
#ifdef CUTOUT
    if (texture(picture, texCoord).a < 0.5) discard;
#endif
}

#elif defined(FLAT_COLOR)

uniform vec4 tint;
out vec4 result;

void main() { result = vec4(tint.rgb * tint.a, tint.a); }

#else

in vec3 worldPosition;
in vec3 worldNormal;
in vec4 paint;
in float occlusion;
#ifdef GLOSSY
in vec2 glossAndMetal;
#endif
#ifdef BAKED_LIGHT
in vec3 bakedLight;
#endif

#ifdef CORNER_HAZE
in vec4 haziness;
#endif

uniform vec4 finish;     // gloss, metal, rim, coverage (0 for additive light)
uniform vec3 emission;
uniform vec4 tiling;
uniform sampler2DShadow stillShadows;
uniform sampler2DShadow movingShadows;
uniform int pointCount;
uniform int pointIndices[MaxPointLights];

out vec4 result;

const int HardShadow = 0, SoftShadow = 1, WideShadow = 2;

// The map of still things is as fine at every level, so only that of moving things, which Ultra makes finer, takes the wide blend,
// at more than twice the taps of the narrow one.
#if defined(WIDE_SHADOWS)
#define STILL_KERNEL SoftShadow
#define MOVING_KERNEL WideShadow
#elif defined(SOFT_SHADOWS)
#define STILL_KERNEL SoftShadow
#define MOVING_KERNEL SoftShadow
#else
#define STILL_KERNEL HardShadow
#define MOVING_KERNEL HardShadow
#endif

float sampleShadow(sampler2DShadow map, vec3 at, float texel, int kernel)
{
    if (kernel == WideShadow)
    {
        // Nine bilinear taps, placed and weighted to give a smooth tent over six texels.
        vec2 texels = at.xy / texel + 0.5;
        vec2 f = fract(texels);
        vec2 corner = floor(texels) - 0.5;
        vec2 weights[3] = vec2[3](4.0 - 3.0 * f, vec2(7.0), 1.0 + 3.0 * f);
        vec2 offsets[3] = vec2[3]((3.0 - 2.0 * f) / weights[0] - 2.0, (3.0 + f) / 7.0, f / weights[2] + 2.0);
        float sum = 0.0;
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
                sum += weights[x].x * weights[y].y * textureLod(map, vec3((corner + vec2(offsets[x].x, offsets[y].y)) * texel, at.z), 0.0);
        return sum / 144.0;
    }
    if (kernel == SoftShadow)
    {
        // Four bilinear taps, placed and weighted to give a smooth tent over four texels.
        vec2 texels = at.xy / texel + 0.5;
        vec2 f = fract(texels);
        vec2 corner = floor(texels) - 0.5;
        vec2 lowWeight = 3.0 - 2.0 * f, highWeight = 1.0 + 2.0 * f;
        vec2 low = (corner + (2.0 - f) / lowWeight - 1.0) * texel;
        vec2 high = (corner + f / highWeight + 1.0) * texel;
        return (lowWeight.y * (lowWeight.x * textureLod(map, vec3(low, at.z), 0.0) + highWeight.x * textureLod(map, vec3(high.x, low.y, at.z), 0.0))
            + highWeight.y * (lowWeight.x * textureLod(map, vec3(low.x, high.y, at.z), 0.0) + highWeight.x * textureLod(map, vec3(high, at.z), 0.0))) / 16.0;
    }
    return textureLod(map, at, 0.0);
}

// Fades out towards the map's border.
float shadowAt(sampler2DShadow map, vec3 at, float texel, int kernel)
{
    vec2 fromCentre = abs(at.xy - 0.5);
    float outside = clamp((max(fromCentre.x, fromCentre.y) - 0.46) * 25.0, 0.0, 1.0);
    return outside < 1.0 ? max(sampleShadow(map, vec3(at.xy, min(at.z, 1.0)), texel, kernel), outside) : 1.0;
}

#ifdef DOUBLE_SIDED
#define STILL_SHADOW_PLACE shadowPlace(stillShadowMatrix, worldPosition, n, shadowTexels.z)
#define MOVING_SHADOW_PLACE shadowPlace(movingShadowMatrix, worldPosition, n, shadowTexels.w)
#else
// Worked out at the corners; see surface.vert.
#ifdef STILL_SHADOWS
in vec3 stillShadowPlace;
#endif
#ifdef MOVING_SHADOWS
in vec3 movingShadowPlace;
#endif
#define STILL_SHADOW_PLACE stillShadowPlace
#define MOVING_SHADOW_PLACE movingShadowPlace
#endif

float sunlight(vec3 n)
{
    float lit = 1.0;
#ifdef STILL_SHADOWS
    lit = shadowAt(stillShadows, STILL_SHADOW_PLACE, shadowTexels.x, STILL_KERNEL);
#endif
#ifdef MOVING_SHADOWS
    if (lit > 0.0) lit = min(lit, shadowAt(movingShadows, MOVING_SHADOW_PLACE, shadowTexels.y, MOVING_KERNEL));
#endif
    return mix(1.0, lit, toSun.w);
}

// A normalised Blinn lobe, with a rational stand-in for the power.
float highlight(vec3 n, vec3 toLight, vec3 toEye, float sharpness)
{
    float lobe = 1.0 / (1.0 + sharpness * 0.5 * (1.0 - max(dot(n, normalize(toLight + toEye)), 0.0)));
    return lobe * lobe * (sharpness * 0.06 + 0.3);
}

vec3 shade(vec3 albedo, vec3 n, vec3 toEye)
{
    float facing = dot(n, toSun.xyz);
    vec3 sun = sunColor.rgb * (clamp(facing * 0.92 + 0.08, 0.0, 1.0) * mix(occlusion, 1.0, 0.5));
    if (facing > -0.09) sun *= sunlight(n);
    // The sky's light is not wholly filtered by the surface's colour, which keeps the shade blue even on yellow sand.
    float upwards = n.y * 0.5 + 0.5;
    vec3 underSky = mix(albedo, vec3(dot(albedo, vec3(0.3, 0.5, 0.2))), 0.15);
    vec3 ambient = mix(groundLight.rgb * albedo, skyLight.rgb * underSky, upwards) * occlusion;
    vec3 diffuse = sun;

#ifdef GLOSSY
    float gloss = glossAndMetal.x, metal = glossAndMetal.y;
    float sharpness = 4.0 + 260.0 * gloss * gloss * gloss;
    vec3 specular = sun * highlight(n, toSun.xyz, toEye, sharpness);
#endif

#ifdef BAKED_LIGHT
    diffuse += bakedLight;
#ifdef GLOSSY
    specular += bakedLight * 0.6;
#endif
#endif

#ifdef POINT_LIGHTS
    for (int i = 0; i < pointCount; i++)
    {
        vec4 light = pointPositions[pointIndices[i]];
        vec3 toLight = light.xyz - worldPosition;
        float squared = dot(toLight, toLight) + 1e-4;
        float reach = max(1.0 - squared * light.w, 0.0);
        toLight *= inversesqrt(squared);
        float amount = reach * reach / (1.0 + 6.0 * squared * light.w) * max(dot(n, toLight) * 0.8 + 0.2, 0.0);
        vec3 arriving = pointColors[pointIndices[i]].rgb * (amount * occlusion);
        diffuse += arriving;
#ifdef GLOSSY
        specular += arriving * highlight(n, toLight, toEye, sharpness);
#endif
    }
#endif

#ifdef GLOSSY
    float grazing = 1.0 - max(dot(n, toEye), 0.0);
    grazing *= grazing * grazing;

    // What polished things mirror: dark ground, a bright band above the horizon that is strongest towards the sun, and a deep sky.
    // It is this contrast, more than the highlight, that makes metal read as metal.
    vec3 mirrored = reflect(-toEye, n);
    float blur = 0.85 - 0.8 * gloss;
    float band = 1.0 - abs(mirrored.y - 0.2);
    float sunward = dot(mirrored, toSun.xyz) * 0.5 + 0.5;
    vec3 above = skyLight.rgb * (0.7 + 0.8 * band) + sunColor.rgb * (band * band * (0.12 + 0.6 * sunward * sunward * sunward));
    specular += mix(groundLight.rgb * 0.55, above, smoothstep(-blur, blur, mirrored.y)) * occlusion;

    // Bright and dark stretches round the horizon are what tell upright metal from paint.
    specular *= 1.0 + metal * gloss * (abs(fract(dot(mirrored, vec3(0.62, 0.2, 0.44))) - 0.5) * 3.6 - 0.85);

    vec3 reflectance = mix(vec3((0.07 + 0.2 * grazing) * gloss), albedo * 0.8 + 0.015 + grazing * 0.1, metal);
    vec3 rim = (skyLight.rgb + sun * 0.6) * (albedo * 0.7 + 0.3) * (grazing * finish.z * occlusion * 2.0);
    return (albedo * diffuse + ambient) * (1.0 - metal * (0.72 + 0.2 * gloss)) + specular * reflectance + rim;
#else
    return albedo * diffuse + ambient;
#endif
}

void main()
{
    vec3 n = normalize(worldNormal);
#ifdef DOUBLE_SIDED
    if (!gl_FrontFacing) n = -n;
#endif
    vec4 surface = paint;

#if defined(WORLD_MAPPED)
    // One tap along the normal's main axis: rougher at the seams than blending three, at a third of the cost.
    vec3 axis = abs(n);
    vec2 planar = axis.y > max(axis.x, axis.z) ? worldPosition.xz : axis.x > axis.z ? worldPosition.zy : worldPosition.xy;
    surface *= texture(picture, planar * tiling.xy + tiling.zw);
#elif defined(TEXTURED)
    surface *= texture(picture, texCoord);
#endif
#ifdef DECAL
    vec2 inside = step(abs(texCoord - 0.5), vec2(0.5));
    surface.a *= inside.x * inside.y;
#endif
#ifdef CUTOUT
    if (surface.a < 0.5) discard;
#endif
#ifndef VERTEX_ALPHA
    surface.a = 1.0;
#endif

    vec3 toEye = eye.xyz - worldPosition;
    float away = length(toEye);
    toEye /= away;

#ifdef UNLIT
    vec3 color = toLinear(surface.rgb) * (1.0 + emission);
#else
    vec3 color = shade(toLinear(surface.rgb), n, toEye) + emission;
#endif

#if defined(CORNER_HAZE)
    color = color * haziness.a + haziness.rgb;
#elif defined(HAZY)
    vec4 haziness = hazing(-toEye, away, finish.w);
    color = color * haziness.a + haziness.rgb;
#endif
#ifdef UNLIT
    result = vec4(sqrt(min(color, 1.0)), finish.w) * surface.a;
#else
    vec3 shown = develop(color);
#ifdef VIGNETTE
    shown *= vignette(gl_FragCoord.xy);
#endif
    result = vec4(shown, finish.w) * surface.a;
#endif
}

#endif
