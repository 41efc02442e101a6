namespace Rirud.Extensions;

/// <summary>Fades texts, on a canvas or in the world.</summary>
public static class TextExtensions
{
    public static void SetAlpha(this Label text, float alpha) => text.Alpha = alpha;

    public static void SetAlpha(this WorldLabel text, float alpha) => text.Color = text.Color.WithAlpha(alpha);
}
