// Interface triangles: positions in window pixels, texture coordinates in texels of the atlas.
layout(location = 0) in vec4 place;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 effects;

uniform vec4 scales;  // 2 / window size (xy), 1 / atlas size (zw)

out vec2 uv;
out vec4 shade;
flat out vec3 style;

void main()
{
    gl_Position = vec4(place.xy * scales.xy - 1.0, 0.0, 1.0);
    uv = place.zw * scales.zw;
    shade = color;
    style = effects.xyz;
}
