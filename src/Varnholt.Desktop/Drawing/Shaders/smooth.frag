// Lays a finished view over what lies behind it, blurring along the edges that it finds by their contrast.
uniform sampler2D picture;
out vec4 result;

float brightness(ivec2 pixel, ivec2 last)
{
    vec4 color = texelFetch(picture, clamp(pixel, ivec2(0), last), 0);
    return dot(color, vec4(0.3, 0.55, 0.15, 0.25));
}

void main()
{
    ivec2 size = textureSize(picture, 0), pixel = ivec2(gl_FragCoord.xy), last = size - 1;
    result = texelFetch(picture, pixel, 0);
    float left = brightness(pixel - ivec2(1, 0), last), right = brightness(pixel + ivec2(1, 0), last);
    float below = brightness(pixel - ivec2(0, 1), last), above = brightness(pixel + ivec2(0, 1), last);
    float contrast = max(max(left, right), max(below, above)) - min(min(left, right), min(below, above));
    if (contrast > 0.07)
    {
        // The corners tell a shallow edge's slope, which the four neighbours alone cannot.
        float rising = brightness(pixel + 1, last) - brightness(pixel - 1, last);
        float falling = brightness(pixel + ivec2(1, -1), last) - brightness(pixel + ivec2(-1, 1), last);
        vec2 across = 2.0 * vec2(right - left, above - below) + vec2(rising + falling, rising - falling);
        vec2 along = vec2(-across.y, across.x);
        along = clamp(along / (min(abs(along.x), abs(along.y)) * 1.5 + 0.03), -2.0, 2.0) * 0.7;
        vec2 texel = 1.0 / vec2(size);
        result = result * 0.36 + 0.32 * (textureLod(picture, (gl_FragCoord.xy + along) * texel, 0.0)
            + textureLod(picture, (gl_FragCoord.xy - along) * texel, 0.0));
    }
}
