/*
 * Builds the testers' window with a grid of cheat buttons and a close button, and wires them to
 * the methods of the CheatPanel on the same window. AddCell makes a button of uniform size, and
 * Calls subscribes a handler and returns the button, so each can be built and stored in a single
 * expression.
 */
namespace Zorvelkan.Scenes;

/// <summary>The testers' panel, hidden until the package mode calls for it.</summary>
internal static class CheatPanelBuilder
{
    private const float CellWidth = 360;
    private const float CellHeight = 116;

    public static void Build(UiNode host)
    {
        var window = host.AddWindow(860, 800).Hidden();
        window.Name = NxUIModules.CheatPanelName;
        window.AddLabel(TextStyle.Title, maxWidth: 680).Localized("CheatTitle").At(0, 290);

        var grid = window.AddGrid(columns: 2, CellWidth, CellHeight).At(Alignment.Center, 0, -65);
        // Attached before the buttons are made, because their handlers are methods of this
        // instance.
        var panel = window.Attach<CheatPanel>();
        // The two ad buttons take their captions from constants of CheatPanel, while the other
        // cells use localized texts.
        panel.btnAd = AddCell(grid, Theme.Primary, CheatPanel.TurnAdsOffText).Calls(panel.AdState);
        panel.btnNoAd = AddCell(grid, Theme.Primary, CheatPanel.WithoutVideosText).Calls(panel.NoAd);
        panel.btnMoney = AddCell(grid, Theme.Quiet).Localized("CheatMoney").Calls(panel.Money);
        panel.btnWin = AddCell(grid, Theme.Quiet).Localized("CheatWin").Calls(panel.Win);
        panel.btnShop = AddCell(grid, Theme.Quiet).Localized("CheatShop").Calls(panel.Shop);
        panel.btnGift = AddCell(grid, Theme.Quiet).Localized("CheatGift").Calls(panel.Gift);
        panel.btnBonus = AddCell(grid, Theme.Quiet).Localized("BonusLevel");
        panel.btnCancel = AddCell(grid, Theme.Quiet).Localized("CheatCancel").Calls(panel.Cancel);
        panel.btnClose = window.AddCloseButton().Calls(panel.Close);
    }

    private static CaptionButton AddCell(UiNode grid, Color color, string text = "") =>
        grid.AddButton(color, width: CellWidth, height: CellHeight, text: text);

    /// <summary>
    /// Adds to the handlers already there, so calling it twice on a button runs both actions.
    /// </summary>
    private static Button Calls(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }
}
