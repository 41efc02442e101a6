/*
 * Measures the captions of the buttons in the loaded scene, in three pairings of edition and
 * language, and reports those that come too close to a button's left or right edge. Each label
 * found under a button is first sorted by IsCaption, then its text is converted to screen
 * coordinates and compared with the button's face.
 */
namespace Zorvelkan.Tests;

public sealed class ButtonLabelTests
{
    /// <summary>The share of a button's face, on each side, that its caption keeps clear of.</summary>
    private const float Padding = 0.03f;

    [Theory]
    [InlineData(Edition.China, SystemLanguage.Chinese)]
    [InlineData(Edition.Global, SystemLanguage.English)]
    [InlineData(Edition.Global, SystemLanguage.Russian)]
    public void Every_button_label_fits_across_its_button(Edition edition, SystemLanguage language)
    {
        using var game = HeadlessGame.Start(level: 2, new GameSetup
        {
            Options = new() { Edition = edition },
            Tune = _ => Host.Language = language,
        });

        var wide = new List<string>();
        // Inactive buttons are included, so screens that are not open are measured too. Misfits
        // are gathered in a list, and one failure names them all.
        foreach (var button in SceneLoader.FindAll<Button>(includeInactive: true))
        {
            Layout.Rebuild(button.Node);
            var span = button.Rect.ScreenRect;
            // A button 200 wide leaves 6 free on each side. One without an image has no visible
            // face to keep clear of, so its text may reach the edge.
            var padding = button.Node.Get<Image>() == null ? 0 : span.Width * Padding;
            foreach (var label in button.Node.GetAllInChildren<Label>(includeInactive: true).Where(label => IsCaption(label, button)))
            {
                var text = ScreenRectOf(label);
                if (text.X < span.X + padding || text.Max.X > span.Max.X - padding)
                    wide.Add($"{label.Node.Path} \"{label.Text}\"");
            }
        }

        Assert.True(wide.Count == 0, string.Join("\n", wide));
    }

    // A sticker on a button's corner carries its own text, which keeps to the sticker.
    private static bool IsCaption(Label label, Button button)
    {
        // Only the nodes between label and button are examined. An image among them that sticks
        // out sideways marks the text as a sticker's.
        for (var node = label.Node.Parent; node != null && node != button.Node; node = node.Parent)
        {
            if (node.Get<Image>() is { } plate && !Inside(plate.Rect.ScreenRect, button.Rect.ScreenRect))
                return false;
        }

        return label.Text != "";
    }

    /// <summary>
    /// Compares the horizontal extent only and forgives half a unit of rounding.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) => inner.X >= outer.X - 0.5f && inner.Max.X <= outer.Max.X + 0.5f;

    private static Rect ScreenRectOf(Label label)
    {
        var (rect, matrix) = (label.TextRect, label.Rect.ToScreen);
        // The transform may swap the corners, so the smaller and larger coordinates are sorted out
        // again before the rectangle is built.
        var (a, b) = (Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
