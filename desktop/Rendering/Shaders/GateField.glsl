// A film of colour with chevrons rising through it. Vertex alpha is 1 along the frame, where the film glows.
uniform float _Visibility = 1.0;

vec4 shade()
{
    float rise = (vLocal.y + 0.55 * abs(vLocal.x)) * 0.6 - time * 0.8 + 0.04 * sin(vLocal.x * 4.0 + time * 3.0);
    float band = fract(rise);
    float crest = band * band * saturate((1.0 - band) * 25.0);
    float edge = vColor.a * vColor.a;

    vec3 color = mix(vTint.rgb, vec3(1.0), 0.55 * crest * (1.0 - edge) + 0.7 * smoothstep(0.55, 0.85, edge));
    float thickness = 0.66 - 0.05 * vLocal.y + 0.2 * crest + 0.4 * edge;
    return vec4(color, saturate(thickness) * _Visibility * _Visibility * (1.0 - saturate(vFog)));
}
