/*
 * Runs ContentCheck over the real scenes and templates in three launch setups, then over two
 * broken ones to prove that it reports gaps.
 */
namespace Zorvelkan.Tests;

public sealed class ContentCheckTests
{
    [Theory]
    [InlineData(Edition.China, false)]
    [InlineData(Edition.Global, false)]
    [InlineData(Edition.China, true)]
    public void Every_scene_and_template_is_fully_wired(Edition edition, bool isDev)
    {
        using var host = new HeadlessHost();
        GameLauncher.Prepare(new LaunchOptions { Edition = edition, IsDev = isDev });

        var faults = ContentCheck.FindUnsetFields();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_names_what_a_broken_builder_left_unset()
    {
        using var host = new HeadlessHost();
        // A list that holds a null counts as unset, and the inactive node shows that hidden parts
        // are searched too.
        SceneLoader.Register("Broken", () => new Node("Root").Add("Hidden").Attach(new Fixture { Parts = [null!] }).Node.SetActive(false));
        Templates.Register("Broken", parent =>
        {
            var root = new UiNode("Root", parent);
            return root.Attach(new Fixture { _canvasGroup = root.Attach<CanvasGroup>() });
        });

        // Scenes come before templates, and inherited fields before a class's own.
        string[] expected =
        [
            "Scene Broken: Root/Hidden: Fixture._canvasGroup is not set",
            "Scene Broken: Root/Hidden: Fixture.Parts is not set",
            "Templates/Broken: Root: Fixture.Parts is not set",
        ];
        Assert.Equal(expected, ContentCheck.FindUnsetFields());
    }

    private sealed class Fixture : HidableComponent
    {
        [Wired] public Node[] Parts = [];
        [Wired(Optional = true)] public Node? Extra = null;

        /// <summary>
        /// Would fill the gap if it ran before the inspection, so the expected Parts faults prove
        /// that it does not.
        /// </summary>
        protected override void OnCreate() => Parts = [Node];
    }
}
