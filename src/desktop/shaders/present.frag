in vec2 vUv;

uniform sampler2D uPicture;
uniform vec4 uPlacement;

out vec4 result;

const float LONGEST_BLUR = 2.5;     // texels

float brightnessAt(vec2 corner)
{
    return dot(texture(uPicture, vUv + corner * uPlacement.xy), vec4(0.3, 0.5, 0.2, 0.25));
}

void main()
{
#ifdef SMOOTHED
    // Four samples on the texel's corners give the direction of an edge; two more blur along it, never across it.
    float rising = brightnessAt(vec2(0.5, 0.5)) - brightnessAt(vec2(-0.5, -0.5));
    float falling = brightnessAt(vec2(0.5, -0.5)) - brightnessAt(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    float longer = max(size.x, size.y);
    float stretch = min(longer / (min(size.x, size.y) + 0.12 * longer + 1e-5), LONGEST_BLUR);
    vec2 reach = along / (longer + 0.02) * (0.3 * stretch) * uPlacement.xy;
    result = (texture(uPicture, vUv + reach) + texture(uPicture, vUv - reach)) * 0.5;
#else
    result = texture(uPicture, vUv);
#endif
}
