// A gradient from the fog's colour up to the zenith's, with a panorama of clouds and far peaks if there is one.
uniform sampler2D _MainTex;
uniform float _Hue = 0.0;
uniform float _SeaLevel = 0.0;

flat varying vec3 vZenith;
flat varying float vDip;

#pragma vertex
const vec3 ZENITH = vec3(0.22, 0.56, 1.0);

void vertex(inout Vertex v)
{
    vZenith = turnedHue(ZENITH, _Hue);

    // The horizon comes down towards where the fog swallows the water, or a blank band would lie between the two.
    vDip = 0.8 * max(cameraPosition.y - _SeaLevel, 0.0) / (fogStart + 1.0 / fogDensity);
}

#pragma fragment
const float REPEATS = 4.0;
const float PANORAMA_TOP = 0.58;

vec4 shade()
{
    vec3 direction = normalize(vLocal);
    float height = max(direction.y + vDip, 0.0);
    vec3 color = mix(fogColor, vZenith, 1.15 * height / (height + 0.13));
#ifdef TEXTURED
    vec2 uv = vec2(atan(direction.x, direction.z) * REPEATS / TAU, clamp(1.0 - height / PANORAMA_TOP, 0.01, 0.995));
    vec3 panorama = texture(_MainTex, uv).rgb;
    vec3 cloudShade = mix(fogColor, vZenith, 0.22);
    vec3 scene = color + (cloudShade - color) * panorama.r + (1.0 - cloudShade) * panorama.g;
    scene = mix(scene, mix(fogColor, vZenith * 0.8, 0.5), panorama.b);
    color = mix(color, scene, saturate(height * 30.0));
#endif
    return vec4(color, 1.0);
}
