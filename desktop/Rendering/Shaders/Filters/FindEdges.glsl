// Copies the picture, and leaves the depth open only where an edge runs by.
uniform sampler2D picture;

out vec4 pixel;

const float FAINTEST_EDGE = 0.115;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = texelFetch(picture, at, 0);

    // Pixels are shaded in squares of four. Each looks past its outer corner, so that together they see all round the square.
    // Whatever is read beyond the picture can only mark an edge too many.
    vec3 corner = texelFetch(picture, at + 2 * (at & 1) - 1, 0).rgb;
    vec3 change = max(fwidth(pixel.rgb), abs(corner - pixel.rgb));
    gl_FragDepth = step(FAINTEST_EDGE, dot(change, vec3(0.35, 0.45, 0.2)));
}
