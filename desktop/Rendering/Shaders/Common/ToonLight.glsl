// Glossy rubber: two tones, a rim light and a soft highlight.

uniform float _Clamp = 0.45;        // How much of the body lies in shade, 0 (none) to 1 (all).
uniform float _RimIntensity = 0.35;
uniform float _Gloss = 0.4;

vec3 toonLit(vec3 body)
{
    vec3 normal = normalize(vNormal);
    vec3 view = toCamera(vPosition);

    float sun = dot(normal, toSun) * 0.5 + 0.5;
    float lit = smoothstep(_Clamp - 0.05, _Clamp + 0.05, sun);
    // Shade deepens the colour and cools it, where plain darkening would turn it muddy.
    vec3 shadeTone = body * mix(vec3(0.56, 0.54, 0.70), vec3(0.80), body) * (0.92 + 0.2 * sun);
    vec3 color = mix(shadeTone, body * (0.84 + 0.2 * sun), lit);

    float edge = 1.0 - saturate(dot(normal, view));
    float rim = smoothstep(0.62 - 0.4 * _RimIntensity, 0.85, edge) * (0.75 + 0.25 * normal.y);
    color = mix(color, body * 0.35 + 0.75, rim * _RimIntensity);

    return mix(color, vec3(1.0), smoothstep(0.05, 0.7, highlight(normal, view, 22.0)) * _Gloss * lit);
}

// A vertex alpha of zero marks a painted detail, such as an eye, which keeps its own colour.
vec3 painted(vec3 body)
{
    return vColor.rgb * mix(vec3(1.0), body, vColor.a);
}
