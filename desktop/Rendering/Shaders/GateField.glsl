// A film of colour with waves rising through it. Vertex alpha is 1 along the frame, where the film glows.
vec4 shade()
{
    float wave = sin(vLocal.y * 3.2 - time * 3.5 + 0.9 * sin(vLocal.x * 2.2 + time * 1.7));
    float crest = smoothstep(0.55, 0.95, wave);
    float edge = vColor.a * vColor.a;

    // The camera follows the hero through, and must not be blinded on the way.
    float away = saturate((vPosition.z - cameraPosition.z) * (vPosition.z - cameraPosition.z) / 30.0);
    vec3 color = mix(vTint.rgb, vec3(1.0), 0.3 * crest + 0.25 * edge * edge);
    return vec4(color, (0.42 + 0.16 * crest + 0.45 * edge) * away * (1.0 - saturate(vFog)));
}
