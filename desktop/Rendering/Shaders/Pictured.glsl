// A distant figure drawn from its pictures, on a square that faces the eye. "_Color" carries the body's colour, with the
// cell of the atlas in its alpha; the instance's outline colour comes as for a figure. The square's third axis runs
// towards the eye across the depth that the pictures keep. Of the square, only the part that its cell's figure covers is drawn.
uniform sampler2D _MainTex;
uniform sampler2D _Extents;
uniform float _Columns = 1.0;
uniform float _Rows = 1.0;

// The weights of the three renderings, channel by channel, for this body's colour, and the colour its outline adds: the
// same for every pixel of the square, so they are worked out once for each corner.
flat varying vec3 vFromDark;
flat varying vec3 vFromGrey;
flat varying vec3 vFromLight;
flat varying vec3 vLine;

// The clip-space depth and w of the square's pixel, and how they change over the whole depth that the pictures keep.
varying vec4 vDepth;

#pragma vertex
void vertex(inout Vertex v)
{
    float column = mod(iTint.a, _Columns);
    float row = floor(iTint.a / _Columns + 0.5 / _Columns);
    // Where the figure leaves its cell empty, the whole square would only give the driver pixels to throw away.
    vec4 covered = texelFetch(_Extents, ivec2(floor(column + 0.5), row), 0);
    vec2 inCell = mix(covered.xy, covered.zw, v.uv);
    v.position = vec4(inCell.x - 0.5, 0.5 - inCell.y, 0.0, 1.0) * iModel;
    v.uv = vec2((column + inCell.x) / _Columns, (row + inCell.y) / (3.0 * _Rows));
    vec3 body = iTint.rgb;
    vFromDark = (1.0 - body) * (1.0 - 2.0 * body);
    vFromGrey = 4.0 * body * (1.0 - body);
    vFromLight = body * (2.0 * body - 1.0);
    vLine = mix(body * vec3(0.32, 0.28, 0.42), iExtra.rgb, iExtra.a);

    vec3 towardsEye = vec3(iModel[0].z, iModel[1].z, iModel[2].z);
    vDepth = vec4((viewProjection * vec4(v.position, 1.0)).zw, (viewProjection * vec4(towardsEye, 0.0)).zw);
}

#pragma fragment
// The renderings are of bodies painted black, grey and white. A body's shading is a quadratic in its colour, channel by
// channel, which passes through all three, hence the weights; the grey one's alpha is the share of the outline, and the
// white one's the depth, from near to far.
vec4 shade()
{
    vec2 next = vec2(0.0, 1.0 / 3.0);
    vec4 dark = texture(_MainTex, vUv);
    // Cut lower than halfway, or the outline, which lies along the edge, would come out thinner than a figure's own.
    if (dark.a < 0.3)
        discard;

    vec4 grey = texture(_MainTex, vUv + next);
    vec4 light = texture(_MainTex, vUv + 2.0 * next);
    vec3 color = dark.rgb * vFromDark + grey.rgb * vFromGrey + light.rgb * vFromLight + grey.a * vLine;

    vec2 depth = vDepth.xy + (0.5 - light.a) * vDepth.zw;
    gl_FragDepth = 0.5 + 0.5 * depth.x / depth.y;
    return vec4(fogged(color / dark.a), 1.0);
}
