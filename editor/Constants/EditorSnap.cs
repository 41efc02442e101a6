namespace LevelEditor.Constants;

/// <summary>The placement steps, as shares of a road step, and the order in which the snap buttons go through them.</summary>
public static class EditorSnap
{
    public const float Full = 1;
    public const float Half = 0.5f;
    public const float Quart = 0.25f;

    public static float GetNextValue(float value) => value switch
    {
        Full => Half,
        Half => Quart,
        _ => Full,
    };
}
