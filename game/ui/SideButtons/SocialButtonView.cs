/*
 * Passes the clicks of the two social buttons on as signals, so that the controller need not know
 * the buttons themselves; it switches the whole node on and off.
 */
namespace Game.Views.Canvas;

/// <summary>The buttons that lead to the maker's profiles.</summary>
public sealed class SocialButtonView : Component
{
    public readonly Signal InstagramButtonPressed = new();
    public readonly Signal TwitterButtonPressed = new();

    [Wired] internal Button _instagramButton = null!;
    [Wired] internal Button _twitterButton = null!;

    protected override void OnCreate()
    {
        _instagramButton.Clicked += InstagramButtonPressed.Invoke;
        _twitterButton.Clicked += TwitterButtonPressed.Invoke;
    }
}
