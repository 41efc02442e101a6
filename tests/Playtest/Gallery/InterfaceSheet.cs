/*
 * Composes sample screens from the interface kit and photographs them. Write opens two sheets, one
 * with the same widgets in three languages and one with the pictures and the logo. For each cell,
 * Add creates a canvas, lets the given action fill it, steps the world, captures the result and
 * destroys the screen. AddWidgets and AddPictures are such actions and hold no state of their own.
 */
using Zorvelkan.Art;

namespace Zorvelkan.Playtest;

/// <summary>The interface kit: its pictures, its widgets in each language, and the loading screen's art.</summary>
internal sealed class InterfaceSheet : Sheet
{
    /// <summary>
    /// One column of the widget sheet for each entry, so adding a language widens the sheet by
    /// itself.
    /// </summary>
    private static readonly Words[] Languages =
    [
        new("Chinese", "关卡完成！", "收集与你同色的小人，让自己变得更强大。", "继续", "领取奖励", "不了，谢谢"),
        new("English", "Level complete!", "Collect figures of your own colour to grow stronger.", "Continue", "Claim reward", "No, thanks"),
        new("Russian", "Уровень пройден!", "Собирай человечков своего цвета, чтобы стать сильнее.", "Продолжить", "Забрать награду", "Нет, спасибо"),
    ];

    protected override void Write()
    {
        using (var sheet = Grid("interface-widgets", Languages.Length, 540, 960))
        {
            foreach (var words in Languages)
                Add(sheet, words.Language, screen => AddWidgets(screen, words));
        }

        using (var sheet = Grid("interface-pictures", 2, 810, 1440))
        {
            Add(sheet, "Icons and faces", AddPictures);
            Add(sheet, "Logo", screen =>
            {
                // Stretched over the whole screen, it covers the cyan ground that Add lays first.
                screen.AddImage(Branding.Backdrop).Stretch();
                screen.AddLogo().At(0, 520);
            });
        }
    }

    private static void AddPictures(UiNode screen)
    {
        var grid = screen.AddGrid(7, 136, 136, 12);
        // Found by reflection, so a new picture in these classes appears without being listed
        // here. The null target means that their public properties have to be static.
        foreach (var property in new[] { typeof(Icons), typeof(Faces), typeof(Glows) }.SelectMany(type => type.GetProperties()))
        {
            // Properties that hold anything but a sprite are passed over.
            if (property.GetValue(null) is Sprite sprite)
                grid.AddIcon(sprite, 0);
        }
    }

    /// <summary>
    /// Sets out one crowded screen from top to bottom, so that long and short wordings can be
    /// compared in the same places.
    /// </summary>
    private static void AddWidgets(UiNode screen, Words words)
    {
        screen.AddRoundButton(Icons.Gear).Dock(Alignment.TopLeft, Theme.Margin, -Theme.Margin);
        screen.AddCounter(Icons.Gem, text: "12.3 K").Dock(Alignment.TopRight, -Theme.Margin, -56);
        screen.AddBar(Theme.Green, 460).At(-50, 860).Value = 0.6f;

        var window = screen.AddWindow(900, 1060).At(0, 170);
        // Positions inside the window count from the window, not the screen: the quiet button at
        // -420 lands at 170 - 420 = -250 on the screen.
        var well = window.AddWell(780, 400).At(0, 190);
        well.AddRays(460);
        well.AddIcon(Icons.Gems, 280);
        well.AddSparkles(340);
        well.AddBadge(Theme.Red, text: "X3").At(270, 90).Tilted(-12);
        window.AddRibbon(Theme.Pink, 760, words.Title).At(Alignment.Top, 0, -20);
        window.AddCloseButton();
        window.AddParagraph(TextStyle.Body, 760, 150, words.Body).At(0, -100);
        window.AddVideoButton(text: words.Claim).At(0, -270);
        window.AddQuietButton(words.Decline).At(0, -420);

        // Switches and page dots appear both off and on, to show the two looks side by side.
        var controls = screen.AddRow().At(0, -450);
        controls.AddSwitch();
        controls.AddSwitch().IsOn = true;
        controls.AddCheckBox().IsOn = true;
        controls.AddPageDot().IsOn = true;
        controls.AddPageDot();
        controls.AddSlider(Theme.Cyan, 300).Value = 0.4f;

        var tiles = screen.AddRow().At(0, -620);
        tiles.AddTileButton(Icons.Shop, Theme.Purple);
        tiles.AddTileButton(Icons.Flame, Theme.Gold);
        tiles.AddCard(180, 180).Rect.AddIcon(Icons.Hat, 130).At(0, 10);
        // The claim text is used a second time here, to show how a bubble holds the same words as
        // the video button.
        tiles.AddBubble(380, 110, words.Claim);

        screen.AddButton(Theme.Primary, text: words.Continue).At(0, -830);
        screen.AddHand().At(240, -780).Tilted(25);
    }

    /// <summary>
    /// The order matters: the screen is composed, then stepped once so that the new widgets are
    /// updated before the capture, and destroyed last so that it does not show in the next cell.
    /// </summary>
    private void Add(ContactSheet sheet, string label, Action<UiNode> compose)
    {
        var screen = Canvas.Create(label).Rect;
        screen.AddImage(null, tint: Theme.Cyan).Stretch();
        compose(screen);
        Headless.Step();
        sheet.Add(label);
        screen.DestroyNow();
    }

    /// <summary>
    /// Language only labels the cell; the other strings are put on the widgets.
    /// </summary>
    private sealed record Words(string Language, string Title, string Body, string Continue, string Claim, string Decline);
}
