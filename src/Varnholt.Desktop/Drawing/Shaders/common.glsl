// Declarations that every shader starts with. The block mirrors ViewUniforms.cs; its colours are linear.
const int MaxPointLights = 16;

layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 inverseViewProjection;
    mat4 stillShadowMatrix;
    mat4 movingShadowMatrix;
    vec4 eye;            // w: seconds
    vec4 viewport;       // x, y, 1 / width, 1 / height
    vec4 toSun;          // w: shadow strength
    vec4 sunColor;       // w: size of the disc
    vec4 skyLight;       // w: exposure
    vec4 groundLight;    // w: vignette
    vec4 fogColor;       // w: density
    vec4 zenithColor;    // w: stars
    vec4 horizonColor;   // w: where the fog starts
    vec4 cloudColor;     // w: cover
    vec4 shadowTexels;   // of the still and the moving map: size in texture space (xy) and in metres (zw)
    vec4 pointPositions[MaxPointLights];  // w: 1 / range squared
    vec4 pointColors[MaxPointLights];
};

// Where a point of a surface reads a shadow map: pushed out along the surface's normal and towards the sun, by as many metres as a
// texel spans, so that a surface does not shade itself.
vec3 shadowPlace(mat4 toMap, vec3 position, vec3 normal, float texelMetres)
{
    return (toMap * vec4(position + (normal * 1.8 + toSun.xyz) * texelMetres, 1.0)).xyz;
}

// A gamma of two is near enough to sRGB and far cheaper on a software rasteriser.
vec3 toLinear(vec3 color) { return color * color; }

// Leaves mid-tones as they were painted, rolls highlights off towards white, and encodes for the screen.
vec3 develop(vec3 color)
{
    const float knee = 0.7;
    color *= skyLight.w;
    // Scaling all three channels alike keeps a hue: sunlit stone stays golden and does not turn khaki.
    float peak = max(max(color.r, color.g), max(color.b, 1e-5));
    float over = max(peak - knee, 0.0);
    float shown = min(peak, knee) + over / (1.0 + over / (1.0 - knee));
    return sqrt(mix(vec3(shown), color * (shown / peak), 1.0 / (1.0 + 0.3 * (peak - shown))));
}

float vignette(vec2 pixel)
{
    vec2 fromCentre = (pixel - viewport.xy) * viewport.zw - 0.5;
    float edge = dot(fromCentre, fromCentre) * 2.0;
    return 1.0 - groundLight.w * edge * edge;
}

// Haze glows where the sun shines through it.
vec3 haze(vec3 direction)
{
    float towards = max(dot(direction, toSun.xyz), 0.0);
    towards *= towards;
    return fogColor.rgb + sunColor.rgb * (towards * towards * 0.1);
}

// How the haze changes a surface's colour at a distance, seen in a direction: what it adds (rgb), and the share of the surface's own
// light that gets through (a). Coverage is 0 for additive light, to which haze adds nothing.
vec4 hazing(vec3 direction, float distance, float coverage)
{
    float depth = max(distance - horizonColor.w, 0.0) * fogColor.w;
    float through = 1.0 / (1.0 + depth + depth * depth);
    return vec4(haze(direction) * (coverage * (1.0 - through)), through);
}
