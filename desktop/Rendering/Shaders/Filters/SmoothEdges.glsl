// Turns the stair that a pixel lies on back into a slope: finds how far its step runs each way, and blends across it by that.
uniform sampler2D picture;
uniform vec2 pixelSize;

out vec4 pixel;

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) * pixelSize, 0.0).rgb;
}

vec3 neighbour(int x, int y)
{
    return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
}

float strength(vec3 difference)
{
    return dot(abs(difference), vec3(0.35, 0.45, 0.2));
}

// How far the step runs on, and 1 if the other side's colour takes over at its end. Each probe averages both sides of the seam.
vec2 follow(vec2 seam, vec2 way, vec3 middle, vec3 scale)
{
    vec3 drift = vec3(dot(colorAt(seam + way) - middle, scale), dot(colorAt(seam + 2.5 * way) - middle, scale),
        dot(colorAt(seam + 5.5 * way) - middle, scale));
    vec3 ends = step(0.2, abs(drift));
    vec2 found = mix(vec2(8.0, 0.0), vec2(6.5 - 5.0 * min(abs(drift.z), 0.5), drift.z), ends.z);
    found = mix(found, vec2(3.5 - 4.0 * min(abs(drift.y), 0.5), drift.y), ends.y);
    found = mix(found, vec2(0.5, drift.x), ends.x);
    return vec2(found.x, step(0.1, found.y));
}

void main()
{
    vec3 here = neighbour(0, 0);
    vec3 left = neighbour(-1, 0);
    vec3 right = neighbour(1, 0);
    vec3 below = neighbour(0, -1);
    vec3 above = neighbour(0, 1);
    vec3 around = 0.2 * (here + left + right + below + above);

    // On the corner of a step both ways look alike, so the pixels that are shaded with this one have a say.
    float lying = strength(above - here) + strength(below - here) - strength(left - here) - strength(right - here);
    vec2 inwards = 1.0 - 2.0 * vec2(ivec2(gl_FragCoord.xy) & 1);
    bool isLying = 3.0 * lying + dot(inwards, vec2(dFdx(lying), dFdy(lying))) > 0.0;
    vec2 across = isLying ? vec2(0.0, 1.0) : vec2(1.0, 0.0);

    vec3 ahead = isLying ? above : right;
    vec3 behind = isLying ? below : left;
    bool isAhead = strength(ahead - here) > strength(behind - here);
    vec3 other = isAhead ? ahead : behind;
    vec2 seam = across * (isAhead ? 0.5 : -0.5);

    vec3 contrast = other - here;
    vec3 scale = contrast / (dot(contrast, contrast) + 1e-4);
    vec3 middle = 0.5 * (here + other);
    vec2 forth = follow(seam, across.yx, middle, scale);
    vec2 back = follow(seam, -across.yx, middle, scale);
    vec2 nearer = forth.x < back.x ? forth : back;
    float share = nearer.y * (0.5 - nearer.x / (forth.x + back.x));

    // Steps of a single pixel, and lone pixels, take some of all that surrounds them.
    float loneness = clamp(2.6 * dot(around - here, scale) - 0.5, 0.0, 0.8);
    pixel = vec4(mix(mix(here, other, share), around, loneness), 1.0);
}
