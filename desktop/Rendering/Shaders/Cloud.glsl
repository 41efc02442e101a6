// White on top and the colour of the air beneath, so that it belongs to any sky.
vec4 shade()
{
    return vec4(fogged(mix(fogColor * fogColor * 0.97, vec3(1.0), saturate(vNormal.y * 0.7 + 0.5))), 1.0);
}
