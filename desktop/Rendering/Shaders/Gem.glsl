// A cut stone: each facet flashes between a deep and a pale shade as it turns.
vec4 shade()
{
    vec3 normal = normalize(vNormal);
    vec3 view = toCamera(vPosition);
    vec3 base = vColor.rgb * vTint.rgb;

    float fire = abs(fract(dot(reflect(-view, normal), vec3(0.55, 0.3, 0.25))) * 2.0 - 1.0);
    float light = saturate(0.33 + 0.33 * dot(normal, toSun) + 0.75 * (fire - 0.5));
    vec3 color = mix(base * base * 0.72, base, saturate(light * 2.2));
    color = mix(color, vec3(1.0), saturate(light * 1.5 - 0.75) + 0.6 * highlight(normal, view, 30.0));
    return vec4(fogged(color), 1.0);
}
