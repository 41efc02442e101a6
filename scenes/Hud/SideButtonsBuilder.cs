/*
 * Builds the buttons at both edges: the gear, restart, the social column and the rage button, and
 * in a call of its own the left column. Build puts the rage button into scene.LeftButtons, so that
 * column must exist before Build runs.
 */
namespace Zorvelkan.Scenes;

/// <summary>The small buttons along the edges of the screen.</summary>
internal static class SideButtonsBuilder
{
    private const float RoundSize = 120;
    /// <summary>
    /// Shared by the left and the social column. The restart button above the latter ends at -256 -
    /// 120 = -376, only 4 higher.
    /// </summary>
    private const float ColumnTop = -380;

    /// <summary>The column at the left edge, to which each feature adds its own button.</summary>
    public static UiNode AddLeftGroup(UiNode hud)
    {
        var column = hud.AddColumn(spacing: 36).Dock(Alignment.TopLeft, Theme.Margin, ColumnTop);
        column.AttachHidden(new LeftButtonsView { _transform = column, _hideDistance = 260 });
        return column;
    }

    public static void Build(MainScene scene)
    {
        // At places the centre where Dock places an edge: 78 in from the margin is the middle of a
        // side button 156 wide.
        var gear = scene.Hud.AddRoundButton(Icons.Gear, size: RoundSize).At(Alignment.TopLeft, Theme.Margin + 78, HudParts.TopRow);
        gear.Rect.AttachHidden(new SettingsButtonView { _button = gear });

        var restart = scene.Hud.AddRoundButton(Icons.Restart, Theme.Quiet, RoundSize).Dock(Alignment.TopRight, -Theme.Margin, -256);
        // Not hidden here, unlike the other buttons.
        restart.Node.Attach(new RestartButtonView { _button = restart, _canvasGroup = restart.Node.Attach<CanvasGroup>() });

        var social = scene.Hud.AddColumn().Dock(Alignment.TopRight, -Theme.Margin, ColumnTop).Hidden();
        social.Attach(new SocialButtonView
        {
            _instagramButton = social.AddRoundButton(Icons.Photo, Theme.Pink, RoundSize),
            _twitterButton = social.AddRoundButton(Icons.Chat, Theme.Blue, RoundSize),
        });

        var rage = scene.LeftButtons.AddSideButton(Icons.Flame, Theme.Purple, "RageButton").Hidden();
        rage.Icon.Pulsing(0.05f);
        rage.Node.Attach(new RageButtonView { _button = rage });
    }
}
