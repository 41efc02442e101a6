namespace Zorvelkan.Art;

/// <summary>A button that shows a picture.</summary>
public sealed class IconButton : Button
{
    public required Image Face { get; init; }

    public required Image Icon { get; init; }
}
