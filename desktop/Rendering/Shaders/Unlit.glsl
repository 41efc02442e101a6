// Texture times vertex colour times "_Color": particles, text and glows.
uniform sampler2D _MainTex;
uniform float _Visibility = 1.0;

vec4 shade()
{
    vec4 color = vColor * vTint;
#ifdef TEXTURED
    color *= picture(_MainTex, vUv);
#endif
    // What is see-through fades into the fog, where fog colour added on top of itself would glow.
    return vec4(mix(color.rgb, fogged(color.rgb), coverage.x), color.a * _Visibility * (1.0 - saturate(vFog)));
}
