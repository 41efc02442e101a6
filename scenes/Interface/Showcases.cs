namespace Zorvelkan.Scenes;

/// <summary>The window in which a skin is offered: a lit case over a line of text, with room for a pair of buttons.</summary>
internal static class Showcases
{
    /// <summary>The height of the video button in the popup's body.</summary>
    public const float ButtonsY = -470;

    public static (UiNode Case, Node Rays) AddShowcase(this PopupFrame frame, string titleId, string textId, Color ribbon, Color color)
    {
        var window = frame.AddWindow(titleId, 1120, ribbon, color).At(0, 80);
        var showcase = window.AddWell(800, 660).At(0, 110);
        var rays = showcase.AddRect("Light").Stretch().Attach<Clipper>().Rect.AddRays(980);
        showcase.AddSparkles(620);
        window.AddParagraph(TextStyle.Body, 780, 150).Localized(textId).At(0, -330);
        return (showcase, rays.Node);
    }
}
