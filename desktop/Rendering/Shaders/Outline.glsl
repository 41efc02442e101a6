// The inside of a slightly swollen copy of a mesh. The width is in the model's own units.
uniform float _Outline = 0.0;

#pragma vertex
void vertex(inout Vertex v)
{
    // The line keeps some of its weight on screen: finer in a close-up, and bolder on a giant seen from afar.
    float scale = sqrt(squaredModelScale().y);
    float zoom = length(vec3(viewProjection[0].y, viewProjection[1].y, viewProjection[2].y));
    float halfHeight = abs((viewProjection * vec4(v.position, 1.0)).w) / zoom;
    float weight = min(sqrt(halfHeight / 4.5), max(1.0, 0.6 * scale)) * max(1.0, 0.2 * scale);

    // Around the soles the line would otherwise sink into the ground.
    float lowest = min(v.position.y + 0.012 * scale, modelOrigin().y + 0.004 * scale);
    v.position += v.normal * (_Outline * scale * weight * v.color.a);
    v.position.y = max(v.position.y, lowest);

    // An outline colour without alpha leaves a deep, cool shade of the body's own.
    vTint.rgb = mix(iTint.rgb * vec3(0.32, 0.28, 0.42), iExtra.rgb, iExtra.a);
}

#pragma fragment
vec4 shade()
{
    return vec4(fogged(vTint.rgb), 1.0);
}
