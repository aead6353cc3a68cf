// How surfaces take the light, for both sides of the surface shader.
const float SHEEN = 0.28;
const vec3 WARMTH = vec3(1.13, 1.0, 1.02);

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// A colour's strongest channel darkens least: gold turns amber in the shade, not olive.
vec3 shadeOf(vec3 albedo, vec3 ambient)
{
    float strongest = max(albedo.r, max(albedo.g, albedo.b)) + 1e-4;
    vec3 share = albedo / strongest;
    float saturation = 1.0 - min(share.r, min(share.g, share.b));
    share *= share;
    float brightestShade = max(ambient.r, max(ambient.g, ambient.b));
    return mix(ambient, min(brightestShade * WARMTH, 0.93), share * share * (saturation * (2.0 - saturation)));
}
