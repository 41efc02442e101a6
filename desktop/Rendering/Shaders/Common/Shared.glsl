// Seen by both stages of every surface.
//
// A surface is one file in the folder above; a material names it without the extension. The file defines
//     vec4 shade()                   the colour of a pixel, with straight alpha
// and declares a uniform for each material property it reads, with the default as the initialiser. To move vertices or
// work per vertex, it has three sections: shared declarations (uniforms, "varying" values), then "#pragma vertex" with
//     void vertex(inout Vertex v)
// and then "#pragma fragment" with shade().

layout(std140) uniform View
{
    mat4 viewProjection;
    vec3 cameraPosition;
    float time;             // Seconds of scaled time.
    vec3 toSun;
    float fogStart;
    vec3 fogColor;
    float fogDensity;       // One over the distance across which the fog closes.
};

varying vec3 vPosition;     // In the world.
varying vec3 vLocal;        // In the mesh, before skinning.
varying vec3 vNormal;       // In the world; no longer of unit length once interpolated.
varying vec2 vUv;
varying vec4 vColor;        // The vertex colour.
varying float vFog;
flat varying vec4 vTint;    // "_Color", from the renderer's property block if it has one, else from the material.

const float TAU = 6.2831853;

// Together they light a level surface under a high sun to about its own colour.
const vec3 sunColor = vec3(0.31, 0.28, 0.19);
const vec3 skyLight = vec3(0.77, 0.79, 0.86);
const vec3 groundLight = vec3(0.68, 0.66, 0.80);

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

vec3 toCamera(vec3 position)
{
    return normalize(cameraPosition - position);
}

// The light that falls on a matt surface: sun, sky from above and bounce from below.
vec3 diffuseLight(vec3 normal)
{
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + sunColor * max(dot(normal, toSun), 0.0);
}

// The sun's highlight, 0 to 1. A rational curve stands in for pow(), which is dear on software drivers.
float highlight(vec3 normal, vec3 view, float sharpness)
{
    float facing = saturate(dot(normal, normalize(toSun + view)));
    float falloff = facing / (sharpness - sharpness * facing + facing);
    return falloff * falloff;
}

// Fully saturated colours, once round the wheel from 0 to 1.
vec3 hueWheel(float hue)
{
    return clamp(abs(fract(hue + vec3(0.0, 2.0, 1.0) / 3.0) * 6.0 - 3.0) - 1.0, 0.0, 1.0);
}

// The same turn about the grey axis that the game gives the fog.
vec3 turnedHue(vec3 color, float turns)
{
    const vec3 grey = vec3(0.57735);
    float cosine = cos(turns * TAU);
    return color * cosine + cross(grey, color) * sin(turns * TAU) + grey * dot(grey, color) * (1.0 - cosine);
}

#ifdef FRAGMENT
// Textures hold premultiplied alpha; this gives the straight colour.
vec4 picture(sampler2D image, vec2 uv)
{
    vec4 texel = texture(image, uv);
    return vec4(texel.rgb / max(texel.a, 1e-4), texel.a);
}

vec3 fogged(vec3 color)
{
    // Thin at first, so that the middle distance keeps its colours.
    float fog = saturate(vFog);
    return mix(color, fogColor, fog * (0.35 + 0.65 * fog));
}
#endif
