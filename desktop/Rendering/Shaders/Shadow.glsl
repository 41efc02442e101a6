// A mesh flattened along the sunlight onto the plane it stands on.

#pragma vertex
// A low sun is raised, or shadows would run the length of the road.
const float LOWEST_SUN = 0.6;
// Sliding towards the eye leaves the picture as it is, but wins the depth test on ground that is not quite flat.
const float LIFT = 0.35;

void vertex(inout Vertex v)
{
    vec3 light = vec3(toSun.x, max(toSun.y, LOWEST_SUN), toSun.z);
    float height = dot(iExtra, vec4(v.position, 1.0));
    v.position -= light * (height / dot(iExtra.xyz, light));
    v.position += toCamera(v.position) * LIFT;
}

#pragma fragment
#include ShadowTone

vec4 shade()
{
    return shadowTone();
}
