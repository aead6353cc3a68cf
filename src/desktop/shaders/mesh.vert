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
#ifdef LIT
out vec4 vLight;    // rgb: the shade; a: how much sun the surface would take in the open
out vec2 vShine;    // x: the rim light; y: the sun's sheen, in the open
#ifdef SHADOWED
out vec4 vShadow;   // where the shadow map is looked up
#endif
#endif

const float NORMAL_OFFSET = 1.7;    // shadow texels
const float MOST_OFFSET = 0.25;

#ifdef LIT
// Light changes slowly across a surface, so all but the shadows and the gloss is worked out at the corners. Software GL shades
// the corners once and the pixels many times over.
void light(vec3 normal)
{
    vec3 toEye = eye.xyz - vPosition;
    toEye *= inversesqrt(dot(toEye, toEye) + 1e-8);
#ifdef DOUBLESIDED
    normal = dot(normal, toEye) < 0.0 ? -normal : normal;
#endif
    float facingSun = dot(normal, toSun.xyz);
    float facingEye = saturate(dot(normal, toEye));
    float upright = 1.0 - normal.y * normal.y;

    // Sunlight comes up quickly and levels off; it starts gently, so the shadow map never shows at the terminator.
    float slope = saturate(facingSun);
    float sun = min(slope * (1.65 - 0.55 * slope), 1.0) * smoothstep(-0.1, 0.25, facingSun);

    // The shade wraps round from the sun and brightens towards the camera, so forms read in it too.
    vec3 ambient = mix(shadeBelow.rgb, shadeAbove.rgb, normal.y * 0.5 + 0.5);
    ambient *= 0.92 + 0.06 * facingSun + 0.22 * facingEye * upright;
#ifndef TEXTURED
    ambient = shadeOf(vColor.rgb, ambient);
#endif
    vLight = vec4(ambient, sun);

    // Floors get no rim and no sheen.
    float edge = 1.0 - facingEye;
    float crown = slope * slope;
    vShine = vec2(edge * edge * edge * upright * (0.7 + 0.5 * normal.y), SHEEN * crown * crown * crown * min(upright * 4.0, 1.0));

#ifdef SHADOWED
    // Looking the map up a texel or so off the surface keeps the surface from shading itself.
    vec4 onSurface = worldToShadow * vec4(vPosition, 1.0);
    float texel = onSurface.w * max(shadowShape.x, shadowShape.y * onSurface.w);
    vShadow = onSurface + worldToShadow * vec4(normal * min(texel * NORMAL_OFFSET, MOST_OFFSET), 0.0);
#endif
}
#endif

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
#ifdef LIT
    light(vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-20));
#endif
}
