/*
 * Adds the displays of a run to the HUD, with a frame counter in the lower left corner. Each is
 * built from plain nodes first and then given a view through AttachHidden, which adds the canvas
 * group and keeps it unseen until it is shown. The bars of growth and rage lie one under the other
 * below the top row, and the counters start in that row.
 */
namespace Zorvelkan.Scenes;

/// <summary>What the HUD shows during a run: the counters, the bars of growth and rage, and the multiplier of the bonus blows.</summary>
internal static class RunHudBuilder
{
    public static void Build(MainScene scene)
    {
        AddCounters(scene.Hud);
        AddEnergyBar(scene.Hud);
        AddRageBar(scene.Hud);
        AddMultiplier(scene.Hud);

        var fps = scene.Hud.AddLabel(TextStyle.Small).Dock(Alignment.BottomLeft, Theme.Gap, 4);
        fps.Rect.AttachHidden(new FpsCounterView { _fpsCounter = fps });
    }

    private static void AddCounters(UiNode hud)
    {
        const float Width = 200;
        const float Height = 76;

        // Dock places the column's top edge, so half a counter is added: -100 + 38 = -62 puts the
        // middle of the first counter on the top row.
        var column = hud.AddColumn(spacing: 28).Dock(Alignment.TopLeft, Theme.Margin + 10, HudParts.TopRow + Height / 2);
        var mobs = column.AddCounter(Icons.Mob, Width, Height);

        // The figure takes the hero's colour, and a dark one needs something light behind it.
        mobs.Icon!.Rect.Size *= 0.76f;
        // The token is added last, so its sibling index is set to 0 to move it behind what the
        // background already holds.
        mobs.Background.Rect.AddIcon(Panels.Token, Height * 1.26f).At(Alignment.Left, Height * 0.36f).Node.SiblingIndex = 0;
        var gems = column.AddCounter(Icons.Gem, Width, Height);
        column.AttachHidden(new CollectablesView { _mobIcon = mobs.Icon, _mobsText = mobs.Label, _gemsText = gems.Label, _mobsCounter = mobs.Node });
    }

    private static void AddEnergyBar(UiNode hud)
    {
        var bar = hud.AddBar(Theme.Green, 440, 52).At(Alignment.Top, 0, -210);
        bar.Rect.AddIcon(Icons.Bolt, 84).At(Alignment.Left);
        bar.Rect.AttachHidden(new EnergyBarView { _progressBar = bar, _crownIcon = bar.Rect.AddIcon(Icons.Crown, 84).At(0, 8).Rect, _transform = bar.Rect });
    }

    private static void AddRageBar(UiNode hud)
    {
        // The energy bar above ends at -236 and this one starts at -264, so a change to either
        // height or place must keep that gap of 28.
        var bar = hud.AddBar(Theme.Gold, 320, 40).At(Alignment.Top, 0, -284);
        bar.Rect.AttachHidden(new RageBarView { _icon = bar.Rect.AddIcon(Icons.PlainFlame, 76).At(Alignment.Left, -4, 4), _barImage = bar.Fill! });
    }

    private static void AddMultiplier(UiNode hud)
    {
        var root = hud.AddRect("Multiplier Bonus").At(Alignment.TopRight, -200, -580);
        // Added before the badge, so that the rays are drawn behind it. The spring below moves
        // only the badge, and the rays keep their size while it pulses.
        var shine = root.AddRays(520);
        var badge = root.AddBadge(Theme.Pink, 290).Tilted(8);
        root.AttachHidden(new MultiplierBonusView
        {
            _multiplierText = badge.Label,
            _animator = root.AttachSpring(badge.Node, "Pulse", scale: 1.3f, seconds: 0.22f),
            _shineTransform = shine.Node,
        });
    }
}
