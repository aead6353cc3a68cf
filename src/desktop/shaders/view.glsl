// What one camera's picture shares. ViewUniforms.cs has the same layout.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 viewRight;     // these three span the view one unit ahead of the camera
    vec4 viewUp;
    vec4 viewForward;
    vec4 toSun;
    vec4 sunlight;      // what a surface that faces the sun is multiplied by
    vec4 shadeAbove;    // and one in the shade, facing up or down
    vec4 shadeBelow;
    vec4 rimLight;
    vec4 skyZenith;
    vec4 skyHorizon;
    vec4 skyGround;
    vec4 mirroredZenith;
    vec4 mirroredHorizon;   // a: how strongly glossy surfaces mirror
    vec4 fogColor;
    vec4 fogCurve;      // linear: distance * x + y; exponential: distance * x + distance^2 * y
    vec4 shadowShape;   // xy: the width and length of the nearest texel in the world; z: a texel in the map
    vec4 shadowFading;  // distance * x + y
};
