// Plates of dark crust adrift on glowing rock.
uniform sampler2D _MainTex;

const vec3 CRUST = vec3(0.62, 0.07, 0.05);
const vec3 MOLTEN = vec3(1.0, 0.36, 0.03);
const vec3 WHITE_HOT = vec3(1.0, 0.9, 0.3);

vec4 shade()
{
    vec2 at = vPosition.xz + 0.07 * sin(vPosition.zx * 2.0 + time * 1.6) + vec2(0.05, -0.2) * time;
    vec3 pattern = texture(_MainTex, at / 5.5).rgb;
    float pulse = 0.5 + 0.5 * sin(time * 2.5 + pattern.g * 9.0);

    vec3 color = mix(MOLTEN, CRUST, smoothstep(0.15, 0.6 + 0.3 * pulse, pattern.b));
    return vec4(fogged(mix(color, WHITE_HOT, pattern.r * (0.6 + 0.4 * pulse))), 1.0);
}
