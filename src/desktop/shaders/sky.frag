in vec2 vClip;
out vec4 result;

void main()
{
    float height = normalize(viewForward.xyz + viewRight.xyz * vClip.x + viewUp.xyz * vClip.y).y;

    // A level camera sees little more than the lowest third of the sky, so the gradient is spent there.
    float low = 1.0 - clamp(height * 1.7, 0.0, 1.0);
    vec3 above = mix(skyZenith.rgb, skyHorizon.rgb, low * low);
    result = vec4(mix(above, skyGround.rgb, smoothstep(0.03, 0.5, -height)), 1.0);
}
