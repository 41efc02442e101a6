// The road's top: chequered paving laid by world position, since the merged road has no texture coordinates.
// It is mirrored about the centre line, so that turned tiles make diamonds, and very wide turned ones chevrons.
uniform vec4 _Paving = vec4(0.926, 0.926, 1.0, 0.0);    // Tiles to the unit across and along; cosine and sine of their turn.

const float JOINT_WIDTH = 0.014;

vec4 shade()
{
    vec2 place = vec2(abs(vPosition.x), vPosition.z);
    vec2 at = (place * _Paving.z + vec2(-place.y, place.x) * _Paving.w) * _Paving.xy + 0.5;
    vec2 blur = fwidth(at) + 1e-4;

    // The distance to the nearest joint, in tiles, with the sign alternating from tile to tile.
    vec2 wave = abs(fract(at * 0.5 + 0.25) * 2.0 - 1.0) - 0.5;
    vec2 squares = clamp(wave / blur, -1.0, 1.0) * clamp(1.5 - 2.0 * blur, 0.0, 1.0);
    vec2 joints = clamp((JOINT_WIDTH - abs(wave)) / blur + 0.5, 0.0, 1.0) * min(2.0 * JOINT_WIDTH / blur, 1.0);

    // Each tile is a cushion, with a bright near edge and a shaded far one.
    float along = fract(at.y);
    float cushion = 0.45 * (along - 0.5) - 0.8 * saturate(2.5 - 30.0 * along) + 0.5 * saturate(14.0 * along - 12.6);
    cushion *= saturate(1.2 - 8.0 * blur.y);

    // Darker tiles take more of the floor's own hue, where plain darkening would turn them grey.
    float depth = 0.55 + 0.45 * squares.x * squares.y + 1.4 * max(joints.x, joints.y) + cushion;
    vec3 color = vTint.rgb * mix(vec3(1.0), vTint.rgb * vTint.rgb * 0.98, 0.55 * depth);
    float slope = dot(vNormal, toSun) - toSun.y;
    return vec4(fogged(color * (1.0 + vec3(0.42, 0.40, 0.22) * slope)), 1.0);
}
