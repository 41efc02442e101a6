// Sprites and text on the screen.
uniform sampler2D _MainTex;

vec4 shade()
{
#ifdef TEXTURED
    return picture(_MainTex, vUv) * vColor;
#else
    return vColor;
#endif
}
