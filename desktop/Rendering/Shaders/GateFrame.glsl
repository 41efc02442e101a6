// A gate's arch, in the figures' rubber.
#include ToonLight

uniform float _Visibility = 1.0;

vec4 shade()
{
    return vec4(fogged(toonLit(painted(vTint.rgb))), _Visibility);
}
