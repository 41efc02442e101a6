/*
 * Builds two leave-confirmation dialogs under a host node. Both entry points take the shared look
 * from AddDialog, then attach their own component to its root and hand it the three buttons
 * carried by the Dialog record. AddForBackKey also returns its component and makes the face
 * clickable.
 */
using Rirud.Components;

namespace Zorvelkan.Scenes;

/// <summary>The two dialogs that ask whether to leave. They look alike, and wait transparent rather than switched off.</summary>
internal static class ExitDialogBuilder
{
    public static NxExit AddForBackKey(UiNode host)
    {
        var dialog = AddDialog(host, "Exit");

        // The face is also the testers' secret way to the kit's debug dialog.
        dialog.Face.Rocking();
        dialog.Face.Node.Attach<MultiClickButton>();
        dialog.Face.Node.Attach<ZQDebugDialog>();

        return dialog.Root.Attach(
            new NxExit { itemType = NxCanvasType.exit, btnCancel = dialog.Cancel, btnSure = dialog.Sure, btnClose = dialog.Close });
    }

    public static void AddStandAlone(UiNode host)
    {
        var dialog = AddDialog(host, "Exit Game");
        dialog.Root.Attach(new PopupExitGame { btnCancel = dialog.Cancel, btnSure = dialog.Sure, btnClose = dialog.Close });
    }

    private static Dialog AddDialog(UiNode host, string name)
    {
        var root = host.AddRect(name).Stretch();
        // Alpha 0 only makes the dialog invisible while its node stays active. The group must
        // therefore refuse interaction and hits as well, or the unseen blackout and buttons could
        // take presses meant for what lies beneath.
        root.Attach(new CanvasGroup { Alpha = 0, Interactable = false, TakesHits = false });
        root.AddBlackout();

        var window = root.AddTitledWindow("ExitTitle", 1020);
        var well = window.AddWell(780, 440).At(0, 150);
        well.AddLabel(TextStyle.Small, maxWidth: 680).Localized("ExitMessage").At(0, -150);
        return new Dialog(
            root,
            Face: well.AddIcon(Faces.Crying, 270).At(0, 55),
            Cancel: window.AddButton(Theme.Primary, Icons.Play, 640).Localized("ExitCancel").At(0, -195),
            Sure: window.AddQuietButton().Localized("ExitConfirm").At(0, -365),
            Close: window.AddCloseButton());
    }

    private sealed record Dialog(UiNode Root, Image Face, Button Cancel, Button Sure, Button Close);
}
