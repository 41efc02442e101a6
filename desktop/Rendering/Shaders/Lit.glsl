// Glossy toy plastic: vertex colour times "_Color" times an optional texture.
uniform sampler2D _MainTex;
uniform vec4 _EmissionColor = vec4(0.0);
uniform float _Gloss = 0.45;
uniform float _RimIntensity = 0.15;
uniform float _Visibility = 1.0;    // Fades the surface; below 1 it is drawn with the transparent ones.

vec4 shade()
{
    vec4 base = vColor * vTint;
#ifdef TEXTURED
    base *= picture(_MainTex, vUv);
#endif
    vec3 normal = normalize(vNormal);
    vec3 view = toCamera(vPosition);
    float edge = 1.0 - saturate(dot(normal, view));

    vec3 color = base.rgb * diffuseLight(normal) + _EmissionColor.rgb;
    color += highlight(normal, view, 18.0) * _Gloss + edge * edge * edge * _RimIntensity;
    return vec4(fogged(color), base.a * _Visibility);
}
