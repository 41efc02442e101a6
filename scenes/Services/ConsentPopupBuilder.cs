namespace Zorvelkan.Scenes;

/// <summary>The popup that asks for consent to the privacy policy.</summary>
internal static class ConsentPopupBuilder
{
    private const float BoxSize = 88;

    public static void Build(MainScene scene)
    {
        // A page of its own: the settings window that can open it must not show through.
        var frame = new PopupFrame(scene.Overlays, "Consent");
        frame.Blackout.Color = Theme.Night;
        var window = frame.AddWindow("ConsentTitle", 1160, Theme.Blue);

        var well = window.AddWell(780, 560).At(0, 160);
        well.AddIcon(Icons.Shield, 170).At(0, 175);
        well.AddParagraph(TextStyle.Small, 700, 190).Localized("ConsentMessage").At(0, -10);
        var policy = well.AddButton(Theme.Blue, Icons.Document, 480, 120).Localized("ConsentPolicy").At(0, -190);

        // The whole line takes the press, not only its small box.
        var line = window.AddRow().At(0, -215);
        var unticked = line.AddImage(Panels.Bubble, BoxSize, BoxSize).Rect;
        var ticked = line.AddImage(Panels.Bubble, BoxSize, BoxSize).Rect.Hidden();
        ticked.AddIcon(Icons.Tick, BoxSize, Theme.Primary).At(7, 7);
        line.AddLabel(TextStyle.Body, maxWidth: 640).Localized("ConsentAccept");

        var play = window.AddButton(Theme.Primary).Localized("ConsentPlay").At(0, -400).AsCtaButton();
        play.SetEnabled(false);
        frame.Root.Attach(new GdprPopupView
        {
            _checkBoxButton = line.Attach<Button>(),
            _policyButton = policy,
            _playButton = play,
            _checkBoxChecked = ticked,
            _checkBoxUnchecked = unticked,
        });
    }
}
