// Matt rock.
vec4 shade()
{
    return vec4(fogged(vTint.rgb * vColor.rgb * diffuseLight(vNormal)), 1.0);
}
