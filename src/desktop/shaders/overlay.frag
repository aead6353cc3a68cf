in vec2 vUv;
in vec4 vColor;

uniform sampler2D uPicture;

out vec4 result;

void main()
{
    // The bias keeps a picture sharp when it falls between two of its mipmaps.
    result = texture(uPicture, vUv, -0.45) * vColor;
}
