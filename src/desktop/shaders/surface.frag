// Light is worked out on the colours as they are written, so a surface in the sun shows its palette colour.
in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;

uniform sampler2D uPicture;
uniform sampler2DShadow uShadows;
uniform vec4 uGlowAndGloss;
uniform vec4 uSurface;      // x: takes fog; y: hides what is behind it (0 when additive); z: is solid

out vec4 result;

const float CUTOFF = 0.4;
const float NORMAL_OFFSET = 1.7;    // shadow texels
const float SHEEN = 0.28;
const vec3 WARMTH = vec3(1.13, 1.0, 1.02);
const float MOST_OFFSET = 0.25;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float sunVisibility(vec3 normal, float range)
{
#ifdef SHADOWED
    // Looking the map up a texel or so off the surface keeps the surface from shading itself.
    vec4 onSurface = worldToShadow * vec4(vPosition, 1.0);
    float texel = onSurface.w * max(shadowShape.x, shadowShape.y * onSurface.w);
    vec4 lifted = onSurface + worldToShadow * vec4(normal * min(texel * NORMAL_OFFSET, MOST_OFFSET), 0.0);
    vec3 at = lifted.xyz / lifted.w;
    // Two filtered looks a texel and a half apart soften the edge about as well as four, at half the cost.
    vec3 one = vec3(1.0, 0.4, 0.0) * shadowShape.z;
    float open = texture(uShadows, at + one) + texture(uShadows, at - one);
    return max(open * 0.5, saturate(range * shadowFading.x + shadowFading.y));
#else
    return 1.0;
#endif
}

vec3 shade(vec3 albedo, vec3 toEye, float range)
{
    vec3 normal = vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-20);
#ifdef DOUBLESIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    float facingSun = dot(normal, toSun.xyz);
    float facingEye = saturate(dot(normal, toEye));
    float upright = 1.0 - normal.y * normal.y;

    // Sunlight comes up quickly and levels off; it starts gently, so the shadow map never shows at the terminator.
    float slope = saturate(facingSun);
    float visibility = sunVisibility(normal, range);
    float sun = min(slope * (1.65 - 0.55 * slope), 1.0) * smoothstep(-0.1, 0.25, facingSun) * visibility;

    // The shade wraps round from the sun and brightens towards the camera, so forms read in it too.
    vec3 ambient = mix(shadeBelow.rgb, shadeAbove.rgb, normal.y * 0.5 + 0.5);
    ambient *= 0.92 + 0.06 * facingSun + 0.22 * facingEye * upright;

    // A colour's strongest channel darkens least: gold turns amber in the shade, not olive.
    float strongest = max(albedo.r, max(albedo.g, albedo.b)) + 1e-4;
    vec3 share = albedo / strongest;
    float saturation = 1.0 - min(share.r, min(share.g, share.b));
    share *= share;
    float brightestShade = max(ambient.r, max(ambient.g, ambient.b));
    ambient = mix(ambient, min(brightestShade * WARMTH, 0.93), share * share * (saturation * (2.0 - saturation)));

    vec3 color = albedo * mix(ambient, sunlight.rgb, sun);

    // Highlights fill the room that is left below white, so nothing clips. Floors get no rim and no sheen.
    float edge = 1.0 - facingEye;
    edge *= edge * edge;
    vec3 shine = rimLight.rgb * (edge * upright * (0.7 + 0.5 * normal.y)) * (0.4 + 0.6 * albedo);
    float crown = slope * slope;
    shine += sunlight.rgb * (0.3 + 0.7 * albedo) * (SHEEN * crown * crown * crown * visibility * min(upright * 4.0, 1.0));
#ifdef GLOSSY
    float gloss = uGlowAndGloss.a;
    float aligned = saturate(dot(normal, normalize(toEye + toSun.xyz)));
    float spot = aligned / (aligned + mix(30.0, 140.0, gloss) * (1.0 - aligned));
    shine += sunlight.rgb * (spot * spot * gloss * visibility * saturate(facingSun * 4.0));

    float mirroredY = 2.0 * facingEye * normal.y - toEye.y;
    vec3 mirrored = mix(mirroredHorizon.rgb, mirroredZenith.rgb, saturate(mirroredY)) * saturate(mirroredY * 4.0 + 0.6);
    shine += mirrored * (mirroredHorizon.a * gloss * (0.1 + 0.4 * edge));
#endif
    return color + (1.0 - color) * min(shine, 1.0);
}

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
