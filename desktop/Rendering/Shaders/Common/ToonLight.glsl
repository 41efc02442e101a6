// Glossy rubber: two tones, a rim light and a soft highlight.

uniform float _Clamp = 0.45;        // How much of the body lies in shade, 0 (none) to 1 (all).
uniform float _RimIntensity = 0.35;
uniform float _Gloss = 0.5;

vec3 toonLit(vec3 body)
{
    vec3 normal = normalize(vNormal);
    vec3 view = toCamera(vPosition);

    // The light stands above the viewer's left shoulder, so that a figure is well modelled from every side.
    vec3 key = normalize(0.55 * view + vec3(0.55 * view.z, 0.6, -0.55 * view.x));
    float sun = dot(normal, key) * 0.5 + 0.42;
    float lit = smoothstep(_Clamp - 0.04, _Clamp + 0.04, sun);
    // Shade deepens the colour and cools it, where plain darkening would turn it muddy.
    vec3 shadeTone = body * mix(vec3(0.56, 0.54, 0.72), vec3(0.82), body) * (0.92 + 0.2 * sun);
    vec3 color = mix(shadeTone, body * (0.8 + 0.26 * sun) + 0.08 * sun * sun, lit);

    float edge = 1.0 - saturate(dot(normal, view));
    float rim = smoothstep(0.62 - 0.4 * _RimIntensity, 0.85, edge) * (0.75 + 0.25 * normal.y);
    color = mix(color, body * 0.35 + 0.75, rim * _RimIntensity);

    float gleam = smoothstep(0.945, 0.985, dot(normal, normalize(key + 0.35 * view)));
    return mix(body, mix(color, vec3(1.0), gleam * _Gloss * lit), 0.25 + 0.75 * vColor.a);
}

// A vertex alpha of zero marks a painted detail, such as an eye, which keeps its own colour.
vec3 painted(vec3 body)
{
    return vColor.rgb * mix(vec3(1.0), body, vColor.a);
}
