// Everything in the border colour. Kerbs that run straight along the road are dashed, so that speed can be seen.
const float DASH_PERIOD = 2.16;

vec4 shade()
{
    vec3 normal = normalize(vNormal);
    float along = vPosition.z / DASH_PERIOD;
    float blur = fwidth(along) + 1e-4;
    float dash = saturate((abs(fract(along) - 0.5) - 0.3) / blur + 0.5);
    float isKerb = step(0.02, vPosition.y) * step(abs(vNormal.z), 1e-5);

    vec3 base = mix(vTint.rgb * vColor.rgb, vec3(1.0), mix(dash, 0.4, saturate(blur * 2.0)) * isKerb * 0.92);

    // A pale line along the shoulder that faces the sky passes for gloss.
    float gloss = saturate(1.0 - 7.0 * abs(normal.y - 0.8)) * 0.16;
    return vec4(fogged(base * diffuseLight(normal) + gloss), 1.0);
}
