// Light is worked out on the colours as they are written, so a surface in the sun shows its palette colour.
in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
#ifdef LIT
in vec4 vLight;
in vec2 vShine;
#ifdef SHADOWED
in vec4 vShadow;
#endif
#endif

uniform sampler2D uPicture;
uniform sampler2DShadow uShadows;
uniform vec4 uGlowAndGloss;
uniform vec4 uSurface;      // x: takes fog; y: hides what is behind it (0 when additive); z: is solid

out vec4 result;

const float CUTOFF = 0.4;

#ifdef LIT
float sunVisibility(float range)
{
#ifdef SHADOWED
    // Two filtered looks a texel and a half apart soften the edge about as well as four, at half the cost.
    vec3 at = vShadow.xyz / vShadow.w;
    vec3 one = vec3(1.0, 0.4, 0.0) * shadowShape.z;
    float open = texture(uShadows, at + one) + texture(uShadows, at - one);
    return max(open * 0.5, saturate(range * shadowFading.x + shadowFading.y));
#else
    return 1.0;
#endif
}

vec3 shade(vec3 albedo, vec3 toEye, float range)
{
    float visibility = sunVisibility(range);
#ifdef TEXTURED
    vec3 ambient = shadeOf(albedo, vLight.rgb);
#else
    vec3 ambient = vLight.rgb;
#endif
    vec3 color = albedo * mix(ambient, sunlight.rgb, vLight.a * visibility);

    // Highlights fill the room that is left below white, so nothing clips.
    vec3 shine = rimLight.rgb * (vShine.x * (0.4 + 0.6 * albedo)) + sunlight.rgb * (0.3 + 0.7 * albedo) * (vShine.y * visibility);
#ifdef GLOSSY
    vec3 normal = vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-20);
#ifdef DOUBLESIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    float facingEye = saturate(dot(normal, toEye));
    float gloss = uGlowAndGloss.a;
    float aligned = saturate(dot(normal, normalize(toEye + toSun.xyz)));
    float spot = aligned / (aligned + mix(30.0, 140.0, gloss) * (1.0 - aligned));
    shine += sunlight.rgb * (spot * spot * gloss * visibility * saturate(dot(normal, toSun.xyz) * 4.0));

    float edge = 1.0 - facingEye;
    float mirroredY = 2.0 * facingEye * normal.y - toEye.y;
    vec3 mirrored = mix(mirroredHorizon.rgb, mirroredZenith.rgb, saturate(mirroredY)) * saturate(mirroredY * 4.0 + 0.6);
    shine += mirrored * (mirroredHorizon.a * gloss * (0.1 + 0.4 * edge * edge * edge));
#endif
    return color + (1.0 - color) * min(shine, 1.0);
}
#endif

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vUv);
    color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef CUTOUT
    if (color.a < CUTOFF) discard;
#endif

    vec3 toEye = eye.xyz - vPosition;
    float squaredRange = dot(toEye, toEye) + 1e-8;
    float nearness = inversesqrt(squaredRange);
    float range = squaredRange * nearness;
#ifdef LIT
    color.rgb = shade(color.rgb, toEye * nearness, range);
#endif

#ifdef EXPONENTIALFOG
    float fog = 1.0 - exp(-(range * fogCurve.x + squaredRange * fogCurve.y));
#else
    float fog = saturate(range * fogCurve.x + fogCurve.y);
#endif
    color.rgb = mix(color.rgb + uGlowAndGloss.rgb, fogColor.rgb * uSurface.y, fog * uSurface.x);
    result = vec4(color.rgb, uSurface.y) * max(color.a, uSurface.z);
}
