layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform vec2 windowSize;

out vec2 vUv;
out vec4 vColour;

void main()
{
    gl_Position = vec4(position / windowSize * 2.0 - 1.0, 0.0, 1.0);
    vUv = uv;
    vColour = vec4(colour.rgb * colour.a, colour.a);
}
