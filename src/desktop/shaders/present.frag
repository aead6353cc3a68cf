in vec2 vUv;

uniform sampler2D uPicture;

out vec4 result;

void main()
{
    result = texture(uPicture, vUv);
}
