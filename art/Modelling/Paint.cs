namespace Zorvelkan.Art;

/// <summary>Gives a shape its vertex colours, by position in the space that the shape is drawn in.</summary>
/// <param name="colourAt">From a corner and the centre of its face: the first blends, the second gives hard edges.</param>
public sealed class Paint(Func<Vector3, Vector3, Color> colourAt)
{
    public static implicit operator Paint(Color colour) => new((_, _) => colour);

    /// <summary>Blends from one colour at a lower height to another at an upper one.</summary>
    public static Paint Rising(Color lower, float lowerY, Color upper, float upperY) =>
        new((corner, _) => Color.Lerp(lower, upper, Maths.InverseLerp(lowerY, upperY, corner.Y)));

    /// <summary>Alternating bands across an axis. Whole faces are painted, so the shape needs an edge at each band.</summary>
    public static Paint Bands(Color first, Color second, Vector3 axis, float width) =>
        new((_, face) => Alternate(first, second, Vector3.Dot(face, axis) / width));

    /// <summary>Alternating wedges round the y axis, wound by <paramref name="twist"/> degrees per unit of height.</summary>
    public static Paint Wedges(Color first, Color second, int count, float twist = 0f) =>
        new((_, face) =>
        {
            var degrees = float.RadiansToDegrees(MathF.Atan2(face.X, face.Z)) - twist * face.Y;
            return Alternate(first, second, degrees / 360f * count);
        });

    public Color At(Vector3 corner, Vector3 faceCentre) => colourAt(corner, faceCentre);

    private static Color Alternate(Color first, Color second, float position) =>
        ((int)MathF.Floor(position) & 1) == 0 ? first : second;
}
