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
const float NORMAL_OFFSET = 1.8;    // shadow texels
const float SHADE_RICHNESS = 0.22;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float sunVisibility(vec3 normal, float range)
{
#ifdef SHADOWED
    vec3 at = (worldToShadow * vec4(vPosition + normal * (shadowShape.y * NORMAL_OFFSET), 1.0)).xyz;
    vec3 reach = vec3(0.5, -0.5, 0.0) * shadowShape.x;
    float open = texture(uShadows, at + reach.xxz) + texture(uShadows, at + reach.xyz)
        + texture(uShadows, at + reach.yxz) + texture(uShadows, at + reach.yyz);
    return max(open * 0.25, saturate(range * shadowShape.z + shadowShape.w));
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
    float sun = slope * (2.0 - slope) * smoothstep(-0.1, 0.25, facingSun) * visibility;

    // The shade wraps round from the sun and brightens towards the camera, so forms read in it too.
    vec3 ambient = mix(shadeBelow.rgb, shadeAbove.rgb, normal.y * 0.5 + 0.5);
    ambient *= 0.95 + 0.06 * facingSun + 0.17 * facingEye * upright;

    // A colour's strongest channel darkens least: gold turns amber in the shade, not olive.
    float strongest = max(albedo.r, max(albedo.g, albedo.b)) + 1e-4;
    vec3 share = albedo / strongest;
    float saturation = 1.0 - min(share.r, min(share.g, share.b));
    share *= share;
    ambient *= 1.0 + share * share * (SHADE_RICHNESS * saturation * (2.0 - saturation));

    vec3 color = albedo * mix(min(ambient, 1.0), sunlight.rgb, sun);

    // Highlights fill the room that is left below white, so nothing clips. Floors get no rim.
    float edge = 1.0 - facingEye;
    edge *= edge * edge;
    vec3 shine = rimLight.rgb * (edge * upright * (0.7 + 0.5 * normal.y)) * (0.4 + 0.6 * albedo);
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
