namespace Zorvelkan.Art;

/// <summary>A button whose icon and caption stand in a row, to which more can be added.</summary>
public sealed class CaptionButton : Button
{
    public required Image Face { get; init; }

    public required Label Label { get; init; }

    public Image? Icon { get; init; }
}
