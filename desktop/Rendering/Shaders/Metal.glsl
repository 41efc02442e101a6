// Polished gold and the like: a sky, a horizon and a ground are mirrored in the vertex colour.
vec4 shade()
{
    vec3 base = vColor.rgb * vTint.rgb;
    vec3 normal = normalize(vNormal);
    vec3 view = toCamera(vPosition);
    vec3 mirrored = reflect(-view, normal);

    float light = smoothstep(-0.75, 0.35, mirrored.y + 0.6 * dot(normal, toSun));
    vec3 color = mix(base * mix(base, vec3(1.0), 0.35) * 0.86, base * 1.06, light);
    color += smoothstep(0.1, 0.7, highlight(normal, view, 16.0)) * 0.55 + smoothstep(0.75, 1.0, mirrored.y) * 0.14;
    return vec4(fogged(color), 1.0);
}
