// Open water: a drifting net of ripples over a slow swell, from a single texture lookup.
uniform sampler2D _MainTex;
uniform vec4 _RippleColor = vec4(0.75, 0.97, 1.0, 1.0);
uniform float _SpeedX = 0.3;    // Drift, in units a second.
uniform float _SpeedY = 0.5;
uniform float _WaveSpeed = 1.0;

const float PATTERN_SIZE = 22.0;

vec4 shade()
{
    vec2 at = vPosition.xz + vec2(_SpeedX, _SpeedY) * time;
    // Parabolas stand in for sines.
    vec2 phase = fract(at.yx * 0.13 + time * _WaveSpeed * 0.2) * 2.0 - 1.0;
    vec2 sway = phase * (1.0 - abs(phase));
    vec3 pattern = texture(_MainTex, (at + sway * 1.1) / PATTERN_SIZE).rgb;

    vec3 color = vTint.rgb * (1.0 - 0.1 * pattern.b);
    color = mix(color, _RippleColor.rgb, pattern.r * (0.1 + 0.62 * pattern.g) + 0.14 * pattern.g);
    return vec4(fogged(color), 1.0);
}
