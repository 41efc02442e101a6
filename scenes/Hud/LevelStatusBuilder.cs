/*
 * Builds three displays at the top of the HUD, all hidden until first shown: the level's name, the
 * strip of points and the message. The strip gets only its plate here; its points are made from
 * the templates that RegisterTemplates files by name, so that must run before a point is asked
 * for. AddPoint makes what the three kinds of point share.
 */
namespace Zorvelkan.Scenes;

/// <summary>What tells the player where he is: the level's name, the strip of nearby levels and the line of advice.</summary>
internal static class LevelStatusBuilder
{
    private const float PointSize = 92;
    /// <summary>
    /// Kept positive: Build negates it to place the plate and hands it to the view as it is.
    /// </summary>
    private const float MessageHigh = 420;

    // Under the end wall's target and the boss at its foot.
    private const float MessageLow = 130;

    public static void RegisterTemplates()
    {
        Templates.Register("RegularPoint", parent =>
        {
            // AddPoint has set the inner circle by the time it returns, so the number can be put
            // inside it and scales with it.
            var point = AddPoint(parent, new LevelsProgressRegularPointView(), Theme.Green);
            point._numberText = point._innerCircle.Rect.AddLabel(TextStyle.Body.Sized(50), maxWidth: PointSize * 0.7f).At(0, 3);
            return point;
        });
        Templates.Register("BonusPoint", parent => AddPoint(parent, new LevelsProgressBonusPointView(), Theme.Gold, Icons.Gem));
        Templates.Register("BossPoint", parent => AddPoint(parent, new LevelsProgressBossPointView(), Theme.Orange, Faces.Boss));
    }

    public static void Build(MainScene scene)
    {
        var name = scene.Hud.AddRect("Level Number").At(Alignment.Top, 0, HudParts.TopRow);
        name.AttachHidden(new LevelNumberView
        {
            _textField = name.AddLabel(TextStyle.Title.Sized(80), maxWidth: 370),
            _rectTransform = name,
            _normalColor = Theme.Text,
            _gemRushColor = Theme.Gold,
        });

        var strip = scene.Hud.AddRow(spacing: 20).At(Alignment.Top, 0, -240);
        // The inset of half a point, 46, ends the plate where the row's outermost points have
        // their centres.
        strip.AddImage(Panels.Pill, tint: Theme.Plate).Stretch(new Insets(PointSize / 2, 36)).Floating();
        strip.AttachHidden(new LevelsProgressView());

        var message = scene.Hud.AddPlate(0, 100).At(Alignment.Top, 0, -MessageHigh);
        // The plate is made with no width and takes it from the label: at most 580 plus 40 on
        // either side, 660.
        message.Attach(new RowLayout { Padding = new Insets(40, 0), HugsWidth = true });
        message.AttachHidden(new MessageView
        {
            _text = message.AddLabel(TextStyle.Body, maxWidth: 580),
            _layoutTransform = message,
            _highPlace = MessageHigh,
            _lowPlace = MessageLow + KitScreens.AdClearance,
        });
    }

    private static T AddPoint<T>(Node? parent, T point, Color color, Sprite? icon = null) where T : LevelsProgressBasePointView
    {
        var rect = new UiNode("Point", parent) { Size = new Vector2(PointSize) };
        // Added first and so drawn behind the inner circle: 114 against 92 leaves a rim of about
        // 11.
        point._outerCircle = rect.AddIcon(Panels.Token, PointSize * 1.24f);
        point._innerCircle = rect.AddIcon(Panels.Token, PointSize);
        (point._activeColor, point._dimmedColor) = (color, Theme.Slate);
        // The icon hangs from the point, not from the inner circle, so scaling the circle leaves
        // it alone.
        if (icon != null)
            rect.AddIcon(icon, PointSize * 0.74f);
        return rect.Attach(point);
    }
}
