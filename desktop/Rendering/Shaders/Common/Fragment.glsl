// Writes a surface's colour. Targets hold premultiplied alpha, so that pictures on a clear background have clean edges.

uniform vec2 coverage;  // x: 1 if the surface is opaque whatever its alpha; y: 0 if it only adds light.

out vec4 pixel;

vec4 shade();

void main()
{
    vec4 color = shade();
    float alpha = max(saturate(color.a), coverage.x);
    pixel = vec4(color.rgb * alpha, alpha * coverage.y);
}
