// A gradient from the fog's colour up to the zenith's, with a low sun, and a panorama of clouds, peaks and stars if there is one.
uniform sampler2D _MainTex;
uniform float _Hue = 0.0;
uniform float _SeaLevel = 0.0;

flat varying vec4 vBand;    // The colour just above the haze, and the strength of the low sun.
flat varying vec4 vZenith;  // The colour overhead, and the strength of the stars.
flat varying float vDip;

#pragma vertex
// The game turns the fog round the colour wheel by "_Hue". Each stop is the time of day that goes with that fog.
const int STOPS = 7;
const float HUES[STOPS] = float[](0.0, 0.15, 0.22, 0.33, 0.47, 0.56, 1.0);
const vec4 BANDS[STOPS] = vec4[](
    vec4(0.47, 0.76, 1.00, 0.0),    // Noon.
    vec4(0.33, 0.36, 0.82, 0.0),    // Night.
    vec4(0.76, 0.42, 0.98, 0.0),    // Enchantment.
    vec4(0.90, 0.42, 0.72, 0.0),    // Dusk.
    vec4(1.00, 0.56, 0.34, 1.0),    // Sunset.
    vec4(1.00, 0.85, 0.40, 1.0),    // Golden morning.
    vec4(0.47, 0.76, 1.00, 0.0));
const vec4 ZENITHS[STOPS] = vec4[](
    vec4(0.16, 0.48, 1.00, 0.0),
    vec4(0.05, 0.06, 0.30, 1.0),
    vec4(0.26, 0.10, 0.66, 1.0),
    vec4(0.17, 0.13, 0.52, 0.9),
    vec4(0.66, 0.22, 0.60, 0.0),
    vec4(1.00, 0.62, 0.16, 0.0),
    vec4(0.16, 0.48, 1.00, 0.0));

void vertex(inout Vertex v)
{
    vBand = BANDS[0];
    vZenith = ZENITHS[0];
    for (int i = 1; i < STOPS; i++)
    {
        float share = saturate((_Hue - HUES[i - 1]) / (HUES[i] - HUES[i - 1]));
        vBand = mix(vBand, BANDS[i], share);
        vZenith = mix(vZenith, ZENITHS[i], share);
    }

    // The horizon comes down towards where the fog swallows the water, or a blank band would lie between the two.
    vDip = 0.8 * max(cameraPosition.y - _SeaLevel, 0.0) / (fogStart + 1.0 / fogDensity);
}

#pragma fragment
const float PANORAMA_TOP = 0.58;
const vec3 LOW_SUN = normalize(vec3(-0.14, 0.1, 1.0));
const vec3 LOW_SUN_COLOR = vec3(1.0, 0.98, 0.84);

// The panorama repeats every quarter turn, and within one a parabola is as good as atan() and much cheaper.
float quarterTurn(vec2 heading)
{
    vec2 folded = abs(heading.x) < abs(heading.y) ? heading : vec2(-heading.y, heading.x);
    float slope = folded.x / (folded.y + 1e-6);
    return slope * (0.674 - 0.174 * abs(slope));
}

vec4 shade()
{
    vec3 direction = normalize(vLocal) + vec3(0.0, vDip, 0.0);
    float height = max(direction.y, 0.0);
    float climb = max(height - 0.06, 0.0);
    vec3 color = mix(mix(fogColor, vBand.rgb, saturate(height * 15.0)), vZenith.rgb, 1.15 * climb / (climb + 0.13));

    vec3 offSun = direction - LOW_SUN;
    float gap = dot(offSun, offSun);
    float sunlight = max(saturate((0.0017 - gap) * 9000.0), 0.003 / (gap + 0.0045));
    color = mix(color, LOW_SUN_COLOR, sunlight * vBand.a * saturate(height * 30.0));
#ifdef TEXTURED
    vec2 uv = vec2(quarterTurn(direction.xz), clamp(1.0 - height / PANORAMA_TOP, 0.01, 0.995));
    vec3 panorama = texture(_MainTex, uv).rgb;
    float cloudLight = min(panorama.g, panorama.r);
    vec3 cloudShade = mix(fogColor, vZenith.rgb, 0.22 + 0.3 * vZenith.a);
    vec3 cloudTop = mix(vec3(1.0), fogColor, 0.6 * vZenith.a + 0.25 * vBand.a);
    vec3 scene = color + (cloudShade - color) * panorama.r + (cloudTop - cloudShade) * cloudLight;
    scene += (panorama.g - cloudLight) * vZenith.a;
    scene = mix(scene, mix(fogColor, vZenith.rgb * 0.8, 0.5), panorama.b);
    color = mix(color, scene, saturate(height * 30.0));
#endif
    return vec4(color, 1.0);
}
