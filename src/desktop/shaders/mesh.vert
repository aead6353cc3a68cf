layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform mat4 uModel;
uniform mat4 uNormalMatrix;
uniform vec4 uColor;
uniform vec4 uPlacement;    // xy: the texture's offset; zw: an outline's width in clip space

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vPosition = (uModel * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(uNormalMatrix) * aNormal;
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
