// A gate's arch, in the figures' rubber. It dissolves before the camera, which follows the hero through it.
#include ToonLight

const float GONE_WITHIN = 5.2;
const float WHOLE_FROM = 6.8;

vec4 shade()
{
    // An even scatter of thresholds thins it out pixel by pixel, so that it needs no blending.
    float threshold = fract(dot(floor(gl_FragCoord.xy), vec2(0.7548777, 0.5698403)));
    if (abs(vPosition.z - cameraPosition.z) < mix(GONE_WITHIN, WHOLE_FROM, threshold))
        discard;

    return vec4(fogged(toonLit(painted(vTint.rgb))), 1.0);
}
