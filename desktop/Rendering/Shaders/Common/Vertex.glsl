// Takes a mesh into the world. Every draw is instanced, a lone object being a batch of one.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

layout(location = 6) in mat3x4 iModel;
layout(location = 9) in vec4 iTint;
layout(location = 10) in vec4 iExtra;   // The outline colour, or the plane that takes the shadow.

struct Vertex
{
    vec3 position;      // In the world.
    vec3 normal;
    vec2 uv;
    vec4 color;
};

void vertex(inout Vertex v);

vec3 modelOrigin()
{
    return vec3(iModel[0].w, iModel[1].w, iModel[2].w);
}

vec3 squaredModelScale()
{
    return iModel[0].xyz * iModel[0].xyz + iModel[1].xyz * iModel[1].xyz + iModel[2].xyz * iModel[2].xyz;
}

#ifdef SKINNED
layout(location = 4) in vec4 aBones;
layout(location = 5) in vec4 aWeights;

layout(std140) uniform Bones
{
    mat3x4 bones[BONES_PER_BATCH];
};
uniform int bonesPerInstance;

Vertex placed()
{
    ivec4 index = ivec4(aBones) + gl_InstanceID * bonesPerInstance;
    mat3x4 skin = bones[index.x] * aWeights.x + bones[index.y] * aWeights.y;
    skin += bones[index.z] * aWeights.z + bones[index.w] * aWeights.w;
    return Vertex(vec4(aPosition, 1.0) * skin, vec4(aNormal, 0.0) * skin, aUv, aColor);
}
#else
Vertex placed()
{
    // Dividing by the squared scale keeps normals upright on a stretched model.
    vec3 normal = aNormal / max(squaredModelScale(), 1e-8);
    return Vertex(vec4(aPosition, 1.0) * iModel, vec4(normal, 0.0) * iModel, aUv, aColor);
}
#endif

void main()
{
    Vertex v = placed();
    v.normal *= inversesqrt(max(dot(v.normal, v.normal), 1e-20));
    vLocal = aPosition;
    vTint = iTint;
#ifdef HAS_VERTEX_SECTION
    vertex(v);
#endif

    vPosition = v.position;
    vNormal = v.normal;
    vUv = v.uv;
    vColor = v.color;
    gl_Position = viewProjection * vec4(v.position, 1.0);
    vFog = (gl_Position.w - fogStart) * fogDensity;
}
