// What passes beside the road, lit per vertex. A vertex alpha of zero marks leaves, whose hue follows the sky's.
uniform float _Bob = 0.0;   // How far it rises and sinks.
#pragma moves_by _Bob

#pragma vertex
// Leaves are green under a blue sky, and so blossom pink under a yellow one.
const float LEAF_TURN = -0.27;

void vertex(inout Vertex v)
{
    // What the fog has swallowed would still stand out against the clouds, so it dwindles away.
    vec3 origin = modelOrigin();
    float fog = ((viewProjection * vec4(origin, 1.0)).w - fogStart) * fogDensity;
    v.position = mix(v.position, origin, smoothstep(0.75, 1.0, fog));
    v.position.y += _Bob * sin(time * 1.1 + origin.x);

    vec3 hue = turnedHue(fogColor, LEAF_TURN);
    hue -= min(hue.r, min(hue.g, hue.b));
    hue /= max(max(hue.r, max(hue.g, hue.b)), 1e-3);
    vec3 leaves = mix(vec3(0.5, 0.42, 0.42), vec3(1.0, 0.9, 0.95), hue) + vec3(0.0, 0.1, 0.1) * (1.0 - hue.g);
    leaves.b *= 1.0 - 0.3 * hue.g;
    v.color.rgb *= mix(leaves, vec3(1.0), v.color.a) * diffuseLight(v.normal);
}

#pragma fragment
vec4 shade()
{
    return vec4(fogged(vColor.rgb), 1.0);
}
