#ifdef CUTOUT
in vec2 vUv;
uniform sampler2D uPicture;
#endif

void main()
{
#ifdef CUTOUT
    if (texture(uPicture, vUv).a < 0.4) discard;
#endif
}
