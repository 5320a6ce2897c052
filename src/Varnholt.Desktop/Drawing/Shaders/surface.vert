layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 10) in vec4 ownFinish;   // gloss, metal, share of the tint, 1 if the mesh has them

uniform mat4 model;
uniform vec4 tint;
uniform vec4 tiling;
uniform vec4 finish;

#ifdef SKINNED
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneWeights;
// Three rows for each bone, from the mesh's space to the world.
uniform vec4 bones[3 * MAX_BONES];

vec4 blendedRow(ivec4 row)
{
    return bones[row.x] * boneWeights.x + bones[row.y] * boneWeights.y + bones[row.z] * boneWeights.z + bones[row.w] * boneWeights.w;
}
#endif

#ifdef INSTANCED
layout(location = 6) in vec4 placement;   // position, scale
layout(location = 7) in vec4 turn;        // a quaternion
layout(location = 8) in vec4 instanceColor;
#endif

#ifdef SWAYING
uniform vec4 sway;   // lean for each metre of height, hop, speed, flutter
#endif

#ifdef OUTLINE
layout(location = 9) in vec3 smoothNormal;
uniform vec2 outlineWidth;
#endif

#ifdef DEPTH_ONLY
uniform mat4 shadowProjection;
#else
out vec3 worldPosition;
out vec3 worldNormal;
out vec4 paint;
out float occlusion;
#endif

#ifdef GLOSSY
out vec2 glossAndMetal;
#endif

#ifdef BAKED_LIGHT
layout(location = 11) in vec3 ownLight;
out vec3 bakedLight;
#endif

#ifdef TEXTURED
out vec2 texCoord;
#endif

#ifdef CORNER_HAZE
out vec4 haziness;
#endif

// A software rasteriser would transform every pixel into the shadow maps, at a cost near that of the samples themselves. The place is
// linear across a triangle but for the normal's push, a fraction of a texel. A double-sided surface turns its normal round in the pixel
// shader, and works the place out there.
#if !defined(DEPTH_ONLY) && !defined(DOUBLE_SIDED)
#ifdef STILL_SHADOWS
out vec3 stillShadowPlace;
#endif
#ifdef MOVING_SHADOWS
out vec3 movingShadowPlace;
#endif
#endif

vec3 rotate(vec4 q, vec3 v) { return v + 2.0 * cross(q.xyz, cross(q.xyz, v) + q.w * v); }

void main()
{
    vec3 p = position;
#ifdef OUTLINE
    vec3 n = smoothNormal;
#else
    vec3 n = normal;
#endif
    vec3 albedo = color.rgb;

#ifdef SWAYING
#ifdef INSTANCED
    float phase = fract(sin(dot(placement.xz, vec2(12.9898, 78.233))) * 437.585);
#else
    float phase = fract(dot(model[3].xz, vec2(0.37, 0.61)));
#endif
    float beat = eye.w * sway.z * (0.75 + 0.5 * phase) + phase * 40.0;
    p.xz += vec2(sin(beat), 0.5 * cos(beat * 0.73)) * (sway.x * position.y);
    p.y += max(sin(beat * 2.3), 0.0) * sway.y * phase;
    p.z += sin(beat * 1.7 + position.y * 2.5 + position.x * 1.5) * sway.w * abs(position.y);
#endif

#ifdef INSTANCED
    p = rotate(turn, p * placement.w) + placement.xyz;
    n = rotate(turn, n);
    // Only the white and grey parts take the instance's colour, so a spectator's tunic changes and his face does not.
    float chroma = max(color.r, max(color.g, color.b)) - min(color.r, min(color.g, color.b));
    albedo *= mix(instanceColor.rgb, vec3(1.0), min(chroma * 12.0, 1.0));
#endif

#ifdef SKINNED
    ivec4 row = ivec4(boneIndices) * 3;
    mat3x4 skin = mat3x4(blendedRow(row), blendedRow(row + 1), blendedRow(row + 2));
    p = vec4(p, 1.0) * skin;
    n = vec4(n, 0.0) * skin;
#else
    p = (model * vec4(p, 1.0)).xyz;
    // Dividing by the squared scale keeps normals true under uneven scaling.
    mat3 axes = mat3(model);
    n = axes * (n / max(vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])), 1e-12));
#endif

#ifdef TEXTURED
    texCoord = uv * tiling.xy + tiling.zw;
#endif

#ifdef DEPTH_ONLY
    gl_Position = shadowProjection * vec4(p, 1.0);
#else
    gl_Position = viewProjection * vec4(p, 1.0);
    worldPosition = p;
    worldNormal = n * inversesqrt(max(dot(n, n), 1e-12));
    albedo *= mix(vec3(1.0), tint.rgb, ownFinish.z);
#ifdef CORNER_HAZE
    vec3 fromEye = p - eye.xyz;
    float away = length(fromEye);
    haziness = hazing(fromEye / away, away, finish.w);
#endif
#if defined(STILL_SHADOWS) && !defined(DOUBLE_SIDED)
    stillShadowPlace = shadowPlace(stillShadowMatrix, p, worldNormal, shadowTexels.z);
#endif
#if defined(MOVING_SHADOWS) && !defined(DOUBLE_SIDED)
    movingShadowPlace = shadowPlace(movingShadowMatrix, p, worldNormal, shadowTexels.w);
#endif
#ifdef GLOSSY
    glossAndMetal = mix(finish.xy, ownFinish.xy, ownFinish.w);
#endif
#ifdef BAKED_LIGHT
    // Only flames give light this strong and this red, so only theirs wavers.
    float flicker = eye.w * 9.0 + (p.x + p.z) * 0.45;
    bakedLight = ownLight * (1.0 + 0.12 * sin(flicker) * sin(flicker * 0.37) * smoothstep(0.15, 0.5, ownLight.r - ownLight.b));
#endif
#ifdef VERTEX_ALPHA
    paint = vec4(albedo, color.a * tint.a);
    occlusion = 1.0;
#else
    paint = vec4(albedo, tint.a);
    occlusion = color.a;
#endif
#endif

#ifdef OUTLINE
    gl_Position.xy += normalize((viewProjection * vec4(n, 0.0)).xy / viewport.zw + 1e-6) * outlineWidth * gl_Position.w;
#endif
}
