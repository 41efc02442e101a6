// The charred sides of a lava pit, lit from below.
const float PIT_DEPTH = 0.35;

vec4 shade()
{
    float depth = saturate(-vPosition.y / PIT_DEPTH);
    return vec4(fogged(mix(vec3(0.24, 0.09, 0.13), vec3(1.0, 0.45, 0.06), depth * depth)), 1.0);
}
