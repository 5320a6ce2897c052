// Lays a finished, premultiplied view over what lies behind it.
uniform sampler2D picture;
out vec4 result;

void main() { result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0); }
