/*
 * Builds the popup's picture, title and pair of buttons in a frame on the popup layer, then hands
 * the parts to the view on the frame's root.
 */
namespace Zorvelkan.Scenes;

/// <summary>The free-upgrade popup: a kick in a blaze of light.</summary>
internal static class FreeUpgradePopupBuilder
{
    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Free Upgrade Popup");
        var prize = frame.Body.AddRect("Prize").At(0, 110);
        // Rays first and sparkles last, so that the kick and its arrow lie between them.
        var rays = prize.AddRays(1150);
        prize.AddIcon(Icons.Kick, 520);
        prize.AddIcon(Icons.ArrowUp, 240, Theme.Green).At(230, -150).Bobbing(18);
        prize.AddSparkles(680);
        frame.AddTitle("FreeUpgradeTitle", Theme.Purple).At(0, 600);

        var buttons = frame.AddCtaPair(-400, "FreeUpgradeTake");
        buttons.SetRewardType(NxAdParams.VI_FREEUPGRADE);
        frame.Root.Attach(new FreeUpgradePopupView
        {
            _canvasGroup = frame.Group,
            _shineTransform = rays.Node,
            _ctaButtonsPair = buttons,
            _cancelButton = buttons._secondButton,
        });
    }
}
