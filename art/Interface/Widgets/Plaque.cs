namespace Zorvelkan.Art;

/// <summary>A text on a background: a ribbon, a counter, a badge or a speech bubble.</summary>
public sealed class Plaque : UiComponent
{
    public required Image Background { get; init; }

    public required Label Label { get; init; }

    public Image? Icon { get; init; }
}
