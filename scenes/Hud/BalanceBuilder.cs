/*
 * Builds the counter in the corner and a burst of gem icons on the scene's balance canvas, then
 * hands both to one BalanceView that starts hidden. AddGem varies each gem by its index, so that
 * the burst does not look like copies of one icon.
 */
namespace Zorvelkan.Scenes;

/// <summary>The gem balance in the upper right corner, and the gems that fly to it.</summary>
internal static class BalanceBuilder
{
    private const int BurstSize = 6;

    public static void Build(MainScene scene)
    {
        var root = scene.Balance.AddRect("Gem Balance").Stretch();
        var counter = root.AddCounter(Icons.Gem, 270).Dock(Alignment.TopRight, -Theme.Margin, HudParts.TopRow + 44);
        var burst = root.AddRect("Burst");
        // The counter's icon is both the transform the view gets and the child that "Bump" springs
        // to 1.3 and back, so the counter must have one. AttachSpring renames its node to
        // "Spring".
        root.AttachHidden(new BalanceView
        {
            _textField = counter.Label,
            _iconTransform = counter.Icon!.Rect,
            _iconAnimator = counter.Node.AttachSpring(counter.Icon.Node, "Bump", scale: 1.3f, seconds: 0.16f),
            _gemsContainer = burst,
            _burstFx = CanvasEffects.Sparkle(burst, reach: 170),
            _defaultOrigin = root.AddRect("Hero's Place").At(0, -330),
            _gems = [.. Enumerable.Range(0, BurstSize).Select(index => AddGem(burst, index))],

            // Small and quick, because every gem on the road sets one off round the hero.
            _minSpreadDistance = 140,
            _maxSpreadDistance = 220,
            _spreadTime = 0.26f,
            _spreadRotationSpeed = 0.8f,
            _flyingTime = 0.36f,
            _flyingStep = 0.045f,
            _purchaseTweenTime = 0.5f,
        });
    }

    private static UiNode AddGem(UiNode burst, int index)
    {
        // Sizes repeat after three gems and tilts after five, so no pair recurs within fifteen:
        // gem 5 is 64 + 2 * 12 = 88 wide and tilted by -24.
        var gem = burst.AddIcon(Icons.Gem, 64 + index % 3 * 12).Tilted((index % 5 - 2) * 12).Rect;
        // Periods run from 0.3 to 0.45, so the sparkles fall out of step.
        gem.AddIcon(Glows.Sparkle, 40).At(20, 20).Node.Attach(new IdleMotion { Swell = 0.6f, Period = 0.3f + index * 0.03f });
        return gem;
    }
}
