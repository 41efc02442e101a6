/*
 * Builds one shop page while it is constructed, and leaves the results in View and VideoHint for
 * the shop's builder to collect. The constructor lays out the well and shelf, counts the skins of
 * its type in the settings, and has AddPanels spread that many slots over one or more panels. Kick
 * pages also get a stage with a performing figure above a shorter shelf.
 */
namespace Zorvelkan.Scenes;

/// <summary>One page of the shop, with a slot for each skin of its type. The kicks give two rows up to their preview.</summary>
internal sealed class SkinShopPageBuilder
{
    private const int Columns = 3;
    /// <summary>
    /// Three cells and two gaps take 3 * 288 + 2 * 6 = 876, which fits the shelf's 900 (the well's
    /// 912 less 6 on either side).
    /// </summary>
    private const float Cell = 288;
    private const float Gap = 6;
    private const float WellSize = 912;
    private const float PreviewHeight = 580;

    public SkinShopPageBuilder(MainScene scene, UiNode window, SkinType type)
    {
        var page = window.AddRect($"{type} Page").At(0, 52);
        var well = page.AddWell(WellSize, WellSize);
        var shelf = well.AddRect("Shelf").Stretch(new Insets(6));
        if (type == SkinType.Kick)
        {
            AddKickPreview(scene, well);
            // Leaves 912 - 6 - 598 = 308 of height, enough for one row of 288 set 12 below the
            // shelf's top.
            shelf.Stretch(new Insets(6, 6, 6, PreviewHeight + 18));
        }

        // Slots are made once from this count, summed over all bundles of the type.
        var skins = scene.Content.Get<SkinShopSettings>().Bundles.Where(bundle => bundle.Type == type).Sum(bundle => bundle.Items.Length);
        var (slots, scroll) = AddPanels(page, shelf, skins, perPanel: type == SkinType.Kick ? Columns : Columns * Columns);
        View = page.Attach(new SkinShopPageView { _items = slots, _scroll = scroll });

        // With several panels the hint sits 24 lower, to make room for the row of dots.
        var hint = page.AddRow(14).At(0, scroll == null ? -532 : -556);
        hint.AddIcon(type == SkinType.Hat ? Icons.Crown : Icons.Video, 60);
        hint.AddLabel(TextStyle.Small, maxWidth: 800).Localized(type == SkinType.Hat ? "ShopHatsHint" : "ShopVideoHint");
        VideoHint = type == SkinType.Hat ? null : hint;
    }

    public SkinShopPageView View { get; }

    /// <summary>
    /// Null on the hats page, whose hint is not about videos; the shop's builder filters the nulls
    /// out.
    /// </summary>
    public Node? VideoHint { get; }

    private static (SkinShopItemView[] Slots, PagedScrollView? Scroll) AddPanels(UiNode page, UiNode shelf, int skins, int perPanel)
    {
        // Division rounded up: with 9 to a panel, 9 skins give 1 panel and 10 give 2. No skins
        // give no panels and no slots.
        var panels = (skins + perPanel - 1) / perPanel;
        var scroll = panels > 1 ? shelf.Attach<PagedScrollView>() : null;
        var dots = page.AddRow(0).At(0, -490);
        var slots = new List<SkinShopItemView>();
        for (var panel = 0; panel < panels; panel++)
        {
            // The last panel is filled up with hidden slots, as the view finds a slot's panel by division.
            var grid = (scroll?.AddPage(dots.AddPageDot()) ?? shelf).AddGrid(Columns, Cell, Cell, Gap).Dock(Alignment.Top, 0, -12);
            // The count runs on across panels. With 10 skins and 2 panels of 9, the first 10 slots
            // are shown and the other 8 hidden.
            for (var i = 0; i < perPanel; i++)
                slots.Add(slots.Count < skins ? AddSlot(grid) : AddSlot(grid).Hidden());
        }

        return ([.. slots], scroll);
    }

    private static SkinShopItemView AddSlot(UiNode grid)
    {
        const float PictureSize = 216;

        var card = grid.AddCard(Cell, Cell, Theme.Enabled);
        var slot = card.Rect;
        var border = slot.AddImage(Panels.Frame).Stretch(new Insets(8, 28, 8, 6));
        var (dimmed, picture) = (slot.AddIcon(null, PictureSize, Theme.Dimmed).At(0, 12), slot.AddIcon(null, PictureSize).At(0, 12));
        var counter = slot.AddCounter(Icons.Video, width: 140, height: 54).At(Alignment.BottomRight, -84, 54);
        return slot.Attach(new SkinShopItemView
        {
            _button = slot.Attach<Button>(),
            _backgroundImage = card,
            _borderImage = border,
            _dimmedSkinIcon = dimmed,
            _activeSkinIcon = picture,
            _videoCounterObject = counter.Node,
            _videoCounterText = counter.Label,
            _lockIcon = slot.AddIcon(Icons.Lock, 116, Theme.Disabled).At(0, 12).Node,
            _checkIcon = slot.AddIcon(Icons.Tick, 92, Theme.Primary).At(Alignment.BottomRight, -56, 72).Node,
            _effect = CanvasEffects.Sparkle(slot.AddRect("Effect")),
            _lockedPreset = new(Color.Clear, Theme.Locked),
            _unlockedPreset = new(Color.Clear, Theme.Purple),
            _boughtPreset = new(Color.Clear, Theme.Owned),
            _equippedPreset = new(Theme.Text, Theme.Gold),
        });
    }

    private static void AddKickPreview(MainScene scene, UiNode well)
    {
        var window = well.AddRect("Preview", WellSize - 40, PreviewHeight + 20).Dock(Alignment.Top);
        // The rays are 900 across but the preview is only 872 by 600, so without clipping they
        // would spill over the slots below.
        window.Attach<Clipper>();
        window.AddRays(900, Theme.Cyan).Spinning(-12);

        var stage = new PreviewStage(scene, "Kick Preview", window);
        Kicks.AddPodium(stage.Root);
        var figure = Kicks.AddPerformer(stage.Root, Theme.Gold);
        Kicks.StandOnPodium(stage.Root, figure);
        figure.Root.Attach<HeroPreview>();
        stage.Root.Attach(new KickPreviewSceneView { _camera = stage.Camera, _animationPlayer = figure.Player, _renderer = figure.Renderer });
    }
}
