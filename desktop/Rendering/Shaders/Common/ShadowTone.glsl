// The one colour of every shadow, thinning out into the fog.
vec4 shadowTone()
{
    return vec4(0.17, 0.14, 0.52, 0.33 * vTint.a * (1.0 - saturate(vFog)));
}
