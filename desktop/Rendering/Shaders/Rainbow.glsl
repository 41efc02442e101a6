// A figure with bands of colour running up it, the same at any size.
uniform float _Speed = 1.2;
varying float vHue;

#pragma vertex
void vertex(inout Vertex v)
{
    vec3 offset = v.position - modelOrigin();
    vHue = (offset.y + 0.3 * offset.x) * inversesqrt(squaredModelScale().y) - fract(time * _Speed);
}

#pragma fragment
#include ToonLight

vec4 shade()
{
    return vec4(fogged(toonLit(painted(hueWheel(vHue) * 0.85 + 0.15))), 1.0);
}
