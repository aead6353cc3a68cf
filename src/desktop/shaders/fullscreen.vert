// One triangle that covers the view, as far away as can be drawn.
uniform vec4 uPlacement;    // z: -1 to turn the picture upside down

out vec2 vClip;
out vec2 vUv;

void main()
{
    vClip = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    vUv = vClip * vec2(0.5, 0.5 * uPlacement.z) + 0.5;
    gl_Position = vec4(vClip, 1.0, 1.0);
}
