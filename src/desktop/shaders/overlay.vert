layout(location = 0) in vec2 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform vec4 uPlacement;    // from screen pixels to clip space: xy scales, zw shifts

out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = vec4(aPosition * uPlacement.xy + uPlacement.zw, 0.0, 1.0);
}
