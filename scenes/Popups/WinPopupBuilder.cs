namespace Zorvelkan.Scenes;

/// <summary>The win popup. From the top: the title, the results beside the next hat, the reward wheel, the claim buttons.</summary>
internal static class WinPopupBuilder
{
    private const float CardHeight = 440;
    private const float HatSize = 230;
    private const float HatY = 24;

    public static void Build(MainScene scene)
    {
        var frame = new PopupFrame(scene.Popups, "Win Popup");
        var view = new WinPopupView { _canvasGroup = frame.Group, _blackoutImage = frame.Blackout, _counterTime = 1.4f };
        AddShades(frame.Blackout.Rect);

        // Behind the cards, so that the results can be read while they count up.
        view._effects = PrizeParts.AddConfetti(frame.Body);
        frame.AddTitle("LevelComplete");

        // The face fills the wheel's place whenever there is no wheel.
        var emoji = frame.Body.AddRect("Emoji").At(0, -160);
        var rays = emoji.AddRays(900);
        view._emojiImage = emoji.AddIcon(Faces.Cool, 330);
        emoji.AddSparkles(500);
        view._emojiContainer = emoji;

        var cards = frame.Body.AddRect("Cards").At(0, 345);
        AddResults(cards, view);
        view._shineTransforms = [rays.Node, AddSkinProgress(cards, view)];
        cards.Attach(new CardPair(view._rewardsCanvasGroup, (UiNode)view._skinContainer));
        var wheel = frame.Body.AddRect("Reward Wheel").At(0, -165);
        view._wheelView = wheel;

        view._ctaButtons = frame.AddRewardsPair(-540, "ClaimX3");
        view._claimMultipliedButton = (RewardsButton)view._ctaButtons._ctaButton;
        view._claimButton = (RewardsButton)view._ctaButtons._secondButton;
        view._claimMultipliedButton._button.Pulsing();
        CtaWheelBuilder.Build(wheel, view._claimMultipliedButton, scene.Content.Get<CtaWheelSettings>());

        AddFireworks(frame.Body, view);
        frame.Root.Attach(view);
    }

    /// <summary>The track's large numbers lie right behind the title and the buttons, and the blackout alone leaves them legible.</summary>
    private static void AddShades(UiNode blackout)
    {
        var top = blackout.AddImage(Glows.Fade, tint: Theme.Night).Stretch().Rect;
        var bottom = blackout.AddImage(Glows.Fade, tint: Theme.Night).Stretch().Tilted(180).Rect;
        top.AnchorMin = new Vector2(0, 0.1f);
        bottom.AnchorMax = new Vector2(1, 0.9f);
    }

    private static void AddResults(UiNode cards, WinPopupView view)
    {
        var card = cards.AddCard(560, CardHeight, Theme.Window).Rect;
        (view._rewardsContainer, view._rewardsCanvasGroup) = (card, card.Attach<CanvasGroup>());

        var lines = card.AddColumn(12).At(0, 12);
        view._mobsAmountText = AddLine(lines, Icons.Mob, TextStyle.Button, height: 100, Theme.Cyan);
        view._mobsLayout = view._mobsAmountText.Node.Parent!;
        view._multiplierText = AddLine(lines, Icons.Kick, TextStyle.Button, height: 100);
        view._gemsAmountText = AddLine(lines, Icons.Gems, TextStyle.Title.Sized(110).In(Theme.Gold), height: 140);
    }

    private static Label AddLine(UiNode lines, Sprite icon, TextStyle style, float height, Color? tint = null)
    {
        var line = lines.AddWell(484, height);
        line.AddIcon(icon, height - 8, tint).At(Alignment.Left, 84);
        return line.AddLabel(style, maxWidth: 290).Dock(Alignment.Right, -32, 2);
    }

    /// <summary>Returns the rays behind the hat.</summary>
    private static Node AddSkinProgress(UiNode cards, WinPopupView view)
    {
        var card = cards.AddCard(420, CardHeight, Theme.Purple).Rect;
        var rays = card.AddRays(400).At(0, 16);

        // The card is in sight from the start, so only its rays fade in when the hat begins to fill.
        (view._skinContainer, view._skinCanvasGroup) = (card, rays.Node.Attach<CanvasGroup>());
        // Small enough that what hangs from a hat stays clear of the share under it.
        view._skinSilhouette = card.AddIcon(Icons.Hat, HatSize, Theme.Silhouette.WithAlpha(1)).At(0, HatY);
        view._skinImage = card.AddIcon(Icons.Hat, HatSize).At(0, HatY);
        view._skinImage.FillMode = FillMode.FromBottom;
        card.AddLabel(TextStyle.Small, maxWidth: 360).Localized("NextHat").At(Alignment.Top, 0, -48);
        view._skinProgressText = card.AddLabel(TextStyle.Button.In(Theme.Gold)).At(Alignment.Bottom, 0, 62);
        return rays.Node;
    }

    private static void AddFireworks(UiNode body, WinPopupView view)
    {
        UiNode Spot(float x, float y) => body.AddRect("Effect").At(x, y);

        view._bestPrizeEffects =
        [
            CanvasEffects.Explosion(Spot(-300, 420)),
            CanvasEffects.Explosion(Spot(320, 120), delay: 0.2f),
            CanvasEffects.Explosion(Spot(-160, -180), delay: 0.4f),
        ];
    }
}
