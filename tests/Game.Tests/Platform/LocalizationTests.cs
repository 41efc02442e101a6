/*
 * Checks the shipped text table for completeness, then runs LocalizationService on small tables
 * registered in its place to pin down language choice, fallback and error reports. The tips test
 * uses a full game, because the translated text is read from the tip on screen.
 */
namespace Zorvelkan.Tests;

public sealed class LocalizationTests
{
    [Fact]
    public void Every_text_is_there_once_and_in_all_three_languages()
    {
        var lines = File.ReadAllLines(Path.Combine(GameContent.FindFolder(), "Localization.csv")).Skip(1).Where(line => line != "").ToList();

        // A row is an id and three texts, four non-empty fields in all. A semicolon inside a text
        // would add a field and fail here.
        Assert.All(lines, line => Assert.Matches("^[^;]+(;[^;]+){3}$", line));
        // The languages must agree in their number of opening braces, so that a formatted text has
        // as many placeholders in each.
        Assert.All(lines, line => Assert.Single(line.Split(';')[1..].DistinctBy(text => text.Count('{'))));
        Assert.Empty(lines.CountBy(line => line.Split(';')[0]).Where(id => id.Value > 1).Select(id => id.Key));
    }

    [Theory]
    [InlineData(true, true, SystemLanguage.Russian, "是")]
    [InlineData(false, true, SystemLanguage.Russian, "Yes")]
    [InlineData(false, false, SystemLanguage.Ukrainian, "Да")]
    [InlineData(false, false, SystemLanguage.Chinese, "是")]
    [InlineData(false, false, SystemLanguage.English, "Yes")]
    public void The_build_chooses_the_language_before_the_device_does(bool isChinese, bool isDev, SystemLanguage device, string expected)
    {
        using var host = new HeadlessHost();
        (App.IsChineseVersion, App.IsDevVersion, Host.Language) = (isChinese, isDev, device);
        // The columns after the id are English, Russian and Chinese. The row for "ok" has a single
        // text, which must serve for the other languages too, and the blank line must do no harm.
        Assets.Register(LocalizationService.FileName, () => "Header\nyes;Yes;Да;是\n\nok;OK");
        var texts = new LocalizationService([]);

        Assert.Equal([expected, "OK", ""], new[] { "yes", "ok", "Header" }.Select(texts.GetLocalizedText));
    }

    [Theory]
    [InlineData("播放未完成", "Video not finished")]
    [InlineData("a tip that the table lacks", "a tip that the table lacks")]
    public void The_platform_s_tips_are_translated_where_the_table_has_them(string tip, string expected)
    {
        using var game = HeadlessGame.Start(new GameSetup { Options = new() { Edition = Edition.Global } });
        Host.Language = SystemLanguage.English;
        NxUIModules.ShowTips(tip);

        Assert.Equal(expected, game.Get<NxTips>().template.Text);
    }

    [Fact]
    public void A_repeated_id_and_a_label_without_a_text_are_reported()
    {
        using var host = new HeadlessHost();
        Assets.Register(LocalizationService.FileName, () => "Header\nid;first\nid;second");
        var known = new UiNode("Known").Attach<Label>().Localized("id");
        var unknown = new UiNode("Unknown", known.Node).Attach(new Label { Text = "kept" }).Localized("other");
        // The second label hangs below the first, so one call on the parent fills both.
        known.Node.FillTexts();

        Assert.Equal(("first", "kept"), (known.Text, unknown.Text));
        Assert.Collection(
            host.TakeErrors(),
            error => Assert.Contains("\"id\" is already registered", error),
            error => Assert.Contains("no localized text for id \"other\"", error));
    }
}
