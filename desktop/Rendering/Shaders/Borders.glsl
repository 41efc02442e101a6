// Everything in the border colour. Kerbs, being what stands just above the road, are dashed so that speed can be seen.
const float DASH_PERIOD = 2.7;
const float FARTHEST_KERB = 13.0;

vec4 shade()
{
    vec3 normal = normalize(vNormal);
    float along = vPosition.z / DASH_PERIOD;
    float blur = fwidth(along) + 1e-4;
    float dash = saturate((abs(fract(along) - 0.5) - 0.33) / blur + 0.5);
    float isKerb = step(0.02, vPosition.y) * step(abs(vPosition.x), FARTHEST_KERB);

    vec3 base = mix(vTint.rgb * vColor.rgb, vec3(1.0), mix(dash, 0.34, saturate(blur * 2.0)) * isKerb * 0.85);
    return vec4(fogged(base * diffuseLight(normal)), 1.0);
}
