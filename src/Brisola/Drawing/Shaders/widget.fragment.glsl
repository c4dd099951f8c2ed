uniform sampler2D picture;

in vec2 vUv;
in vec4 vColour;
out vec4 pixel;

void main()
{
    pixel = texture(picture, vUv) * vColour;
}
