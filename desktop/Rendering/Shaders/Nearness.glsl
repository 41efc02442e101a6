// How far each pixel lies into the camera's depth range, as grey: for pictures that stand in for a model and keep its depth.
vec4 shade()
{
    return vec4(vec3(gl_FragCoord.z), 1.0);
}
