// The inside of a slightly swollen copy of a mesh. The width is in the model's own units.
uniform float _Outline = 0.0;

#pragma vertex
void vertex(inout Vertex v)
{
    v.position += v.normal * (_Outline * sqrt(squaredModelScale().y) * v.color.a);
    // An outline colour without alpha leaves a deep, cool shade of the body's own.
    vTint.rgb = mix(iTint.rgb * vec3(0.32, 0.28, 0.42), iExtra.rgb, iExtra.a);
}

#pragma fragment
vec4 shade()
{
    return vec4(fogged(vTint.rgb), 1.0);
}
