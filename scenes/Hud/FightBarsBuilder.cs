/*
 * Adds three groups to the HUD, all hidden at first and each with a view and a canvas group of its
 * own. The two health bars share a root and a view, while the power bar and the timeout bar each
 * carry theirs on their own node. The timeout bar lies at the same height as the health bars and
 * would overlap them if both were shown.
 */
namespace Zorvelkan.Scenes;

/// <summary>Builds the bars of the fights: the two healths, the kick's power and the time for free blows.</summary>
internal static class FightBarsBuilder
{
    /// <summary>
    /// Centred 230 to either side of the middle, each bar runs from 30 to 430, which leaves a gap
    /// of 60 between the two.
    /// </summary>
    private const float HealthWidth = 400;
    private const float BarsY = -336;

    public static void Build(MainScene scene)
    {
        AddHealthBars(scene.Hud);
        AddPowerBar(scene.Hud);
        AddTimeoutBar(scene.Hud);
    }

    private static void AddHealthBars(UiNode hud)
    {
        var root = hud.AddRect("Health Bars").Stretch().Hidden();

        // Each bar drains towards its owner's face.
        var hero = root.AddBar(Theme.Blue, HealthWidth, 76).At(Alignment.Top, -230, BarsY);
        hero.Rect.AddIcon(Icons.Heart, 136).At(Alignment.Left, -26, 4);
        var boss = root.AddBar(Theme.Purple, HealthWidth, 76, FillMode.FromRight).At(Alignment.Top, 230, BarsY);
        boss.Rect.AddIcon(Faces.Boss, 150).At(Alignment.Right, 26, 14);

        root.Attach(new HealthBarsView
        {
            _canvasGroup = root.Attach<CanvasGroup>(),
            _showTime = 0.4f,
            _hiddenPosition = 1000,
            _heroHealthBar = hero,
            _bossHealthBar = boss,
            _heroHealthBarTransform = hero.Rect,
            _bossHealthBarTransform = boss.Rect,
            _heroImage = hero.Fill!,
        });
    }

    private static void AddPowerBar(UiNode hud)
    {
        // The bar stands 40 right of the middle because the kick icon juts out further on the left
        // than the flame does on the right.
        var bar = hud.AddBar(Theme.Gold, 640, 84).At(Alignment.Bottom, 40, 140).Hidden();
        // Added before the kick icon at the same end, so that it is drawn behind it.
        bar.Rect.AddHalo(300).At(Alignment.Left, -20).Pulsing(0.08f);
        bar.Rect.AddIcon(Icons.Kick, 170).At(Alignment.Left, -20, 6).Rocking();
        bar.Rect.AddIcon(Icons.Flame, 130).At(Alignment.Right, -6, 22).Pulsing(0.08f);
        bar.Node.Attach(new PowerBarView { _canvasGroup = bar.Node.Attach<CanvasGroup>(), _powerBar = bar });
    }

    private static void AddTimeoutBar(UiNode hud)
    {
        // Moved right by 30 to make up for the clock, which juts out on the left only.
        var bar = hud.AddBar(Theme.Orange, 620, 68).At(Alignment.Top, 30, BarsY).Hidden();
        bar.Rect.AddIcon(Icons.Clock, 136).At(Alignment.Left, -24, 4).Rocking(10);
        bar.Node.Attach(new TimeoutBarView { _canvasGroup = bar.Node.Attach<CanvasGroup>(), _progressBar = bar });
    }
}
