// Everything here is premultiplied. The style is how grey, how lit by the pointer, and the alpha cut-off.
uniform sampler2D picture;

in vec2 uv;
in vec4 shade;
flat in vec3 style;
out vec4 result;

void main()
{
    vec4 texel = texture(picture, uv);
    result = texel * shade * step(style.z, texel.a);
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.55, 0.15))), style.x * 0.9);
    result.rgb += style.y * (result.rgb * 0.18 + result.a * 0.02);
}
