// Places the triangles of a screen layer.

layout(location = 0) in vec2 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

uniform vec2 _ScreenSize;

void main()
{
    vUv = aUv;
    vColor = aColor;
    gl_Position = vec4(aPosition / _ScreenSize * 2.0 - 1.0, 0.0, 1.0);
}
