layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform vec4 uColor;
uniform vec4 uPlacement;    // xy: the texture's offset; zw: an outline's width in clip space

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

#ifdef SKINNED
layout(location = 4) in vec4 aBones;
layout(location = 5) in vec4 aWeights;
uniform vec4 uBones[MAX_BONES * 3];

vec4 blendedRow(ivec4 at)
{
    return uBones[at.x] * aWeights.x + uBones[at.y] * aWeights.y + uBones[at.z] * aWeights.z + uBones[at.w] * aWeights.w;
}
#else
uniform mat4 uModel;
uniform mat4 uNormalMatrix;
#endif

void main()
{
#ifdef SKINNED
    ivec4 first = ivec4(aBones) * 3;
    mat3x4 skin = mat3x4(blendedRow(first), blendedRow(first + 1), blendedRow(first + 2));
    vPosition = vec4(aPosition, 1.0) * skin;
    vNormal = vec4(aNormal, 0.0) * skin;
#else
    vPosition = (uModel * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(uNormalMatrix) * aNormal;
#endif
    vUv = aUv + uPlacement.xy;
    gl_Position = worldToClip * vec4(vPosition, 1.0);

#ifdef OUTLINE
    vec2 outwards = vec2(dot(vNormal, normalize(viewRight.xyz)), dot(vNormal, normalize(viewUp.xyz)));
    gl_Position.xy += outwards * inversesqrt(dot(outwards, outwards) + 1e-12) * uPlacement.zw * gl_Position.w;
    vColor = uColor;
#else
    vColor = aColor * uColor;
#endif
}
