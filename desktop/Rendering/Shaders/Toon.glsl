// The figures. A material with an "_Outline" above zero is drawn once more, as Outline.
#include ToonLight

vec4 shade()
{
    return vec4(fogged(toonLit(painted(vTint.rgb))), vTint.a);
}
