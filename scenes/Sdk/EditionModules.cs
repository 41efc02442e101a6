/*
 * Builds the canvas for the platform's modules and returns the NxUIModules component that holds
 * them. AddHost adds the side buttons, the cheat panel and the exit dialog, then collects the
 * slots for the mini video, native ad, back key dialog and tips in nxItems. Each slot is a node
 * whose component names its kind in itemType. Texts are filled last, when all of it hangs under
 * the host.
 */
namespace Zorvelkan.Scenes;

/// <summary>The edition's general canvas with its modules.</summary>
internal static class EditionModules
{
    private const float SideButtonSize = 112;

    /// <summary>
    /// Makes further tips on demand. The parent has to be a UiNode, since any other kind of node
    /// fails the cast.
    /// </summary>
    private static readonly Template<Label> Tip = new(nameof(Tip), parent => AddTip((UiNode)parent!));

    public static NxUIModules AddHost()
    {
        var host = Canvas.Create("Edition Modules", Depths.Sdk).Rect;

        // These belong to the start screen, so the game's popups cover them.
        var side = Canvas.Create("Side Buttons", Depths.Hud + 1, host).Rect;
        // The feedback window is built on the host, not on the side canvas, so it is not bound to
        // that canvas's lower depth. The button keeps a reference to it in order to open it.
        AddSideButton(side, NxCanvasType.feedbackBtn, Icons.Mail, y: -130).feedBackWin = AddFeedbackWindow(host);
        // One button and one gap below the first, so the two never touch.
        AddSideButton(side, NxCanvasType.oppoCenter, Icons.Gamepad, y: -130 - SideButtonSize - Theme.Gap);

        CheatPanelBuilder.Build(host);
        ExitDialogBuilder.AddStandAlone(host);

        var modules = host.Attach(new NxUIModules
        {
            canvasType = NxCanvasType.general,
            nxItems = [AddMiniVideoSlot(host), AddNativeAdSlot(host), ExitDialogBuilder.AddForBackKey(host), AddTips(host)],
            showBanner = true,
        });
        // Has to follow the modules above, or texts added later would be left out.
        host.FillTexts();
        return modules;
    }

    private static NxMiniVideo AddMiniVideoSlot(UiNode host)
    {
        var slot = host.AddRect("Mini Video", 196, KitScreens.AdStripHeight).Dock(Alignment.BottomRight, -12);
        return slot.Attach(new NxMiniVideo { itemType = NxCanvasType.miniVideo, target = slot });
    }

    private static NxNativeAd AddNativeAdSlot(UiNode host)
    {
        // Beside the balance, to which the gems of the popup underneath fly.
        var slot = host.AddRect("Native Ad", 690, 140).Dock(Alignment.TopLeft, Theme.Margin, -Theme.Margin);
        return slot.Attach(new NxNativeAd { itemType = NxCanvasType.nativeAd, rect = slot, rootRect = host });
    }

    private static NxTips AddTips(UiNode host)
    {
        var tips = host.AddRect("Tips");
        // Takes one ready label as the template and the Tip factory for copies, both made by
        // AddTip so that they look alike. Translate returns the tip itself when the table has no
        // text for it.
        return tips.Attach(new NxTips { itemType = NxCanvasType.tips, template = AddTip(tips), templateCopy = Tip, translate = Translate });
    }

    // The platform's tips are in Chinese, and each is its own id in the table of texts.
    private static string Translate(string tip) => new LocalizationService([]).GetLocalizedText(tip) is { Length: > 0 } text ? text : tip;

    private static Label AddTip(UiNode parent)
    {
        // Starts hidden, so the template is not seen as an empty pill.
        var plate = parent.AddImage(Panels.Pill, 660, 124, Theme.Ink).Rect.Hidden();
        // Lets taps through to whatever lies under the tip.
        plate.Attach(new CanvasGroup { TakesHits = false });
        return plate.Attach(new Label { FontSize = Theme.BodyText, Color = Theme.Text });
    }

    /// <summary>
    /// Returns the component and not the button, so that the caller can go on to set its fields, as
    /// AddHost does with feedBackWin.
    /// </summary>
    private static NxUIModules AddSideButton(UiNode parent, NxCanvasType type, Sprite icon, float y) =>
        parent.AddRoundButton(icon, Theme.Purple, SideButtonSize).Dock(Alignment.Right, -Theme.Margin, y).Node
            .Attach(new NxUIModules { canvasType = type });

    private static Node AddFeedbackWindow(UiNode host)
    {
        // The screen is hidden as a whole, blackout included, and its node is what the feedback
        // button receives.
        var screen = host.AddRect("Feedback").Stretch().Hidden();
        screen.AddBlackout();

        var window = screen.AddTitledWindow("FeedbackTitle", 660);
        window.AddIcon(Icons.Mail, 190).At(0, 110);
        screen.Attach(new NxUIModules
        {
            canvasType = NxCanvasType.feedbackWin,
            txtFeedBackInfo = window.AddWell(780, 240).At(0, -120).AddParagraph(TextStyle.Body, 690, 200),
            btnFeedBackClose = window.AddCloseButton(),
        });
        return screen;
    }
}
