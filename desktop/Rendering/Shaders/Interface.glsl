// Sprites and text on the screen.
uniform sampler2D _MainTex;

vec4 shade()
{
    return picture(_MainTex, vUv) * vColor;
}
