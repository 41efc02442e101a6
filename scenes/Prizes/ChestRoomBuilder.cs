/*
 * Builds the chest room popup as a tree of UI nodes and hands its parts to a ChestRoomPopupView,
 * which is attached once its fields are filled. Build works from back to front: backdrop and
 * showcase, grid well, footer, cards, and then a front layer for prizes and celebrations. One
 * array of cell centres places the cards and is passed on to ChestRoomStageBuilder, so a card and
 * its chest share a position and an index. The keys and the two button pairs use the same strip at
 * the foot. BuildKeysCounter is separate and adds a counter to the HUD, not to the popup.
 */
namespace Zorvelkan.Scenes;

/// <summary>The chest room. From the top: the title, the best prize, three rows of chests, and the keys or a pair of buttons.</summary>
internal static class ChestRoomBuilder
{
    /// <summary>
    /// The grid is square: this counts the rows as well, so there are 3 * 3 = 9 chests. The cell
    /// formula in Build centres only three columns, as it subtracts a fixed 1.
    /// </summary>
    private const int Columns = 3;
    private const float CellSize = 282;
    /// <summary>
    /// Distance between the centres of neighbouring cards. With cards of 282 it leaves a gap of 14.
    /// </summary>
    private const float CellPitch = 296;
    private const float GridY = -116;
    /// <summary>
    /// Shared by the keys and both button pairs, which therefore overlap and have to be shown one
    /// at a time.
    /// </summary>
    private const float FooterY = -690;

    public static void Build(MainScene scene)
    {
        var settings = scene.Content.Get<ChestRoomSettings>();
        var frame = new PopupFrame(scene.Popups, "Chest Room");
        frame.AddBackdrop(Theme.Purple);
        // The rays are added to this node while the view is being created, ahead of the prizes
        // from AddShowcase, so they come first among its children and stay behind the prizes.
        var showcase = frame.Body.AddRect("Best Prize").At(0, 490);
        var view = new ChestRoomPopupView
        {
            _canvasGroup = frame.Group,
            _raysTransforms = [showcase.AddRays(2300, Theme.Glimmer).Node, showcase.AddRays(900).Node, showcase.AddRays(620).Node],
        };

        frame.AddTitle("ChestRoomTitle").At(0, 712);
        // The well is 3 * 296 + 36 = 924 wide, while the cards reach 296 + 141 = 437 from the
        // centre, which leaves a rim of 25 on each side.
        frame.Body.AddWell(Columns * CellPitch + 36, Columns * CellPitch + 36).At(0, GridY);
        AddShowcase(showcase, view);
        // The row has to hold the larger of the two amounts. If opening the room takes 3 keys and
        // a video gives 2, there are 3 key views.
        AddKeys(frame.Body, view, Math.Max(settings.KeysForOpenRoom, settings.KeysFromRewardedVideo));
        AddButtons(frame, view, settings);

        // Added after the cards' surroundings, so that prizes and effects on it can cover the
        // chests as well as the cards.
        var front = PreviewStage.AddFront(frame.Body);
        // Runs row by row from the top left. Index 0 gives (-1, 1) * 296 and, lowered by 116,
        // (-296, 180); index 4 is the centre (0, -116); index 8 is (296, -412). The row relies on
        // integer division.
        var cells = Enumerable.Range(0, Columns * Columns)
            .Select(index => new Vector2(index % Columns - 1, 1 - index / Columns) * CellPitch + Vector2.UnitY * GridY)
            .ToArray();
        // Keeps the order of the cells. The stage below builds its chests from the same array, so
        // item i belongs to chest i; sorting or filtering only one of them would pair cards with
        // the wrong chests.
        view._items = [.. cells.Select(cell => AddItem(frame.Body, front, cell))];
        view._explosionsEffects = PrizeParts.AddFireworks(front);
        view._fountainsEffects = PrizeParts.AddFountains(front);
        frame.Root.Attach(view);

        ChestRoomStageBuilder.Build(scene, frame.Body, cells);
    }

    /// <summary>The HUD's number of keys, under the gem balance.</summary>
    public static void BuildKeysCounter(MainScene scene)
    {
        var counter = scene.Hud.AddCounter(Icons.Key, 150, 72).Dock(Alignment.TopRight, -Theme.Margin, HudParts.TopRow - 64);
        counter.Node.Attach(new ChestRoomKeysCounterView { _text = counter.Label });
    }

    private static void AddShowcase(UiNode showcase, ChestRoomPopupView view)
    {
        // Both prizes are made in the same place and start hidden, so the view decides which of
        // them is seen.
        view._skinPrize = AddPrize(showcase, Icons.Hat, size: 290, hasAmount: false);
        view._bestPrize = AddPrize(showcase, Icons.Gems, size: 230, hasAmount: true);
        // Overrides the 0.3 seconds that AddPrize sets, so the showcase prize follows sooner than
        // one from a chest.
        view._skinPrize._showPrizeDelay = view._bestPrize._showPrizeDelay = 0.15f;
        showcase.AddSparkles(400);

        var tag = showcase.AddIcon(Glows.Burst, 250, Theme.Red).At(-320, -10).Tilted(10).Pulsing().Rect;
        tag.AddParagraph(TextStyle.Body.Sized(50), 152, 140).Localized("BestPrize");
    }

    /// <summary>The card lies behind its chest, and all that comes out of the chest in front.</summary>
    private static ChestRoomItemView AddItem(UiNode body, UiNode front, Vector2 cell)
    {
        var card = body.AddCard(CellSize, CellSize, Theme.Window).At(cell.X, cell.Y).Rect;
        card.AddHalo(CellSize, Theme.Cyan);

        // A child of the front layer and not of the card, so it needs the cell's position again
        // and does not follow the card if that is moved or hidden.
        var prizes = front.AddRect("Prizes").At(cell.X, cell.Y);
        return card.Attach(new ChestRoomItemView
        {
            _button = card.Attach<Button>(),
            _regularPrize = AddRegularPrize(prizes),
            _bestPrize = AddPrize(prizes, Icons.Gems, size: 180, hasAmount: true),
            _skinPrize = AddPrize(prizes, Icons.Hat, size: 215, hasAmount: false),
            _openFX = CanvasEffects.Reveal(prizes, reach: 220),
        });
    }

    /// <summary>
    /// With hasAmount false there is no label and _amountText is null, and the picture sits lower,
    /// at 6 instead of 16, as no number needs room beneath it.
    /// </summary>
    private static ChestRoomPrizeView AddPrize(UiNode parent, Sprite picture, float size, bool hasAmount)
    {
        var prize = parent.AddRect("Prize").Hidden();
        return prize.Attach(new ChestRoomPrizeView
        {
            _raysTransform = prize.AddRays(460).Node,
            _image = prize.AddIcon(picture, size).At(0, hasAmount ? 16 : 6).Bobbing(6),
            _amountText = hasAmount ? prize.AddLabel(TextStyle.Title, maxWidth: CellSize - 30).At(0, -84) : null,
            _showPrizeDelay = 0.3f,
        });
    }

    /// <summary>Just a tag, since the open chest shows the gems.</summary>
    private static ChestRoomPrizeView AddRegularPrize(UiNode parent)
    {
        // Low on the card, whose lower edge is 141 below the centre, so that the gems in the chest
        // stay visible above it.
        var prize = parent.AddRect("Prize").At(0, -86).Hidden();
        var glint = prize.AddRays(170).At(-78, 0);
        var counter = prize.AddCounter(Icons.Gem, 216, 80);
        counter.Background.Color = Theme.Ink;
        return prize.Attach(new ChestRoomPrizeView
        {
            _raysTransform = glint.Node,
            _image = counter.Icon!,
            _amountText = counter.Label,
            _showPrizeDelay = 0.3f,
        });
    }

    private static void AddKeys(UiNode body, ChestRoomPopupView view, int count)
    {
        var footer = body.AddRect("Keys").At(0, FooterY - 30);
        // Allows 180 for each key of 156 plus 60 for the ends: 3 keys make a plate 600 wide.
        footer.AddPlate(count * 180 + 60, 180);
        footer.AddLabel(TextStyle.Body).Localized("ChestRoomHint").At(0, -146);

        var row = footer.AddRow();
        view._keys = [.. Enumerable.Range(0, count).Select(_ => AddKey(row))];
        view._keysContainer = footer.AttachHidden(new HidableComponent());
    }

    private static ChestRoomKeyView AddKey(UiNode row)
    {
        const float Size = 156;

        var key = row.AddRect("Key", Size, Size);
        // The slot is added before the key and at the same size, so an active key covers it and a
        // used one leaves it in view.
        return key.Attach(new ChestRoomKeyView
        {
            _dimmedView = key.AddIcon(Icons.KeySlot, Size).Node,
            _activeView = key.AddIcon(Icons.Key, Size).Rocking().Node,
            _useKeyFX = CanvasEffects.Sparkle(key),
        });
    }

    private static void AddButtons(PopupFrame frame, ChestRoomPopupView view, ChestRoomSettings settings)
    {
        // Both pairs start hidden at the same height. The second button of this one, for getting
        // more keys, serves as the cancel button.
        var more = view._moreKeysButtonsPair = frame.AddCtaPair(FooterY, "MoreKeys").Hidden();
        var claim = view._claimButtonsPair = frame.AddRewardsPair(FooterY, "Claim").Hidden();
        view._cancelButton = more._secondButton;
        (view._claimMultipliedButton, view._claimButton) = ((RewardsButton)claim._ctaButton, (RewardsButton)claim._secondButton);
        // The view gets all four buttons in one list besides the separate fields, so a button
        // added to either pair has to be added here too.
        view._buttons = [more._ctaButton, more._secondButton, claim._ctaButton, claim._secondButton];

        more._ctaButton._button.Rect.AddIcon(Icons.Key, 100);
        // The badges show the amounts from the settings, such as +3 keys or x3 gems, so they stay
        // in step with what is configured.
        AddOffer(more._ctaButton._button, $"+{settings.KeysFromRewardedVideo}");
        AddOffer(claim._ctaButton._button, $"x{settings.ClaimMultiplier}");
    }

    // Over the button's corner, clear of its caption.
    private static void AddOffer(Button button, string text) =>
        button.Pulsing().Rect.AddBadge(Theme.Red, 120, text).Floating().At(Alignment.TopRight, 52, 8).Tilted(-10);
}
