// An oval on the plane that a small figure stands on, where the sunlight would lay its shadow.

varying vec2 vSpot;

#pragma vertex
// As for the cast shadows: a low sun is raised, and the oval slides towards the eye to win the depth test.
const float LOWEST_SUN = 0.6;
const float LIFT = 0.35;
// In radii: how far the oval's centre lies from the feet, away from the sun, and how much longer it is than wide. Its
// near end just shows before the feet, as a figure's own shadow would.
const float LEAN = 1.15;
const float STRETCH = 0.5;

void vertex(inout Vertex v)
{
    vec3 light = vec3(toSun.x, max(toSun.y, LOWEST_SUN), toSun.z);
    vec3 origin = modelOrigin();
    float radius = sqrt(squaredModelScale().x);
    vec2 away = -light.xz / light.y;
    vec2 along = length(away) > 1e-4 ? normalize(away) : vec2(0.0, 1.0);

    vec2 corner = v.position.xz - origin.xz;
    corner += along * dot(corner, along) * STRETCH;
    v.position.xz = origin.xz + corner + along * radius * LEAN;
    v.position -= iExtra.xyz * dot(iExtra, vec4(v.position, 1.0));
    v.position += toCamera(v.position) * LIFT;
    vSpot = v.uv * 2.0 - 1.0;
}

#pragma fragment
#include ShadowTone

vec4 shade()
{
    if (dot(vSpot, vSpot) > 1.0)
        discard;
    return shadowTone();
}
