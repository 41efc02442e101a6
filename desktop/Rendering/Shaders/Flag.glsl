// Cloth in the wind. Vertex red and green are shares of the two colours, blue of white; alpha falls to 0 at the free end.
uniform vec4 _ColorR = vec4(1.0, 0.24, 0.36, 1.0);
uniform vec4 _ColorG = vec4(1.0, 0.79, 0.16, 1.0);

#pragma vertex
void vertex(inout Vertex v)
{
    float loose = 1.0 - v.color.a;
    float phase = time * 7.0 - loose * 6.5 + v.position.z;
    v.position.yz += vec2(0.1, 0.24) * sin(phase) * loose;

    vec3 cloth = _ColorR.rgb * v.color.r + _ColorG.rgb * v.color.g + v.color.b;
    v.color.rgb = cloth * mix(diffuseLight(v.normal), vec3(0.92 + 0.1 * cos(phase)), step(0.01, loose));
}

#pragma fragment
vec4 shade()
{
    return vec4(fogged(vColor.rgb), 1.0);
}
