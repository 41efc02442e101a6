namespace Zorvelkan.Scenes;

/// <summary>The window in which a skin is offered: a lit case over a line of text, with room for the video button of a pair.</summary>
internal static class Showcases
{
    /// <summary>The height of the video button in the popup's body.</summary>
    public const float ButtonsY = -460;

    // The window reaches below its two buttons, so that the quiet one does not lie on its edge.
    private const float Height = 1470;
    private const float Top = 670;
    private const float Middle = Top - Height / 2;

    public static (UiNode Case, Node Rays) AddShowcase(this PopupFrame frame, string titleId, string textId, Color ribbon, Color color)
    {
        var window = frame.AddWindow(titleId, Height, ribbon, color).At(0, Middle);
        var showcase = window.AddWell(800, 660).At(0, 202 - Middle);
        var rays = showcase.AddRect("Light").Stretch().Attach<Clipper>().Rect.AddRays(980);
        showcase.AddSparkles(620);
        window.AddParagraph(TextStyle.Body, 780, 150).Localized(textId).At(0, -248 - Middle);
        return (showcase, rays.Node);
    }

    /// <summary>The video button in the window, and the quiet one under it.</summary>
    public static CtaButtonsPairView AddShowcaseButtons(this PopupFrame frame, string ctaId)
    {
        var pair = frame.AddCtaPair(ButtonsY, ctaId);
        pair._secondButton._button.At(0, -196);
        return pair;
    }
}
