// A tinted pane with slanting streaks of reflection.
vec4 shade()
{
    float across = abs(fract((vPosition.x + vPosition.z) * 0.3) - 0.5);
    float streak = 1.6 - smoothstep(0.1, 0.12, across) - 0.6 * smoothstep(0.02, 0.035, abs(across - 0.2));
    return vec4(fogged(mix(vTint.rgb * vec3(0.7, 0.9, 1.0), vec3(1.0), streak)), 0.5 + 0.2 * streak);
}
