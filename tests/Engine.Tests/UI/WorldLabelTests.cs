/*
 * Checks that a world label whose text changes ends up with the same mesh as a label made with
 * that text from the start. Label builds the fresh one and AssertSame compares the two. PrepareFor
 * has to run after each change of Text and before the mesh is read.
 */
namespace Zorvelkan.Engine.Tests;

/// <summary>What a text in the world gives the renderer as it changes.</summary>
public sealed class WorldLabelTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_counter_that_ticks_shows_each_new_number_as_a_fresh_label_would()
    {
        var counter = Label("113");
        // Copied, so the old coordinates survive if the mesh rewrites its own.
        var uvs = counter.Mesh!.Uvs.ToArray();
        var version = counter.Mesh.Version;

        counter.Text = "112";
        counter.PrepareFor(null!);
        Assert.True(counter.Mesh.Version > version);
        Assert.NotEqual(uvs, counter.Mesh.Uvs);
        AssertSame(Label("112"), counter);

        // Goes to fewer digits and then back to three, so leftover or missing glyphs would show.
        counter.Text = "99";
        counter.PrepareFor(null!);
        AssertSame(Label("99"), counter);

        counter.Text = "100";
        counter.PrepareFor(null!);
        AssertSame(Label("100"), counter);
    }

    private static WorldLabel Label(string text)
    {
        var label = new Node(text).Attach(new WorldLabel { Text = text, OutlineWidth = 0.1f });
        label.PrepareFor(null!);
        return label;
    }

    private static void AssertSame(WorldLabel expected, WorldLabel actual)
    {
        var (want, got) = (expected.Mesh!, actual.Mesh!);
        Assert.Equal(want.Positions, got.Positions);
        Assert.Equal(want.Uvs, got.Uvs);
        Assert.Equal(want.Colors, got.Colors);
        Assert.Equal(want.Submeshes, got.Submeshes);
        Assert.Equal(want.Bounds, got.Bounds);
        // Compares materials by texture, so the labels may hold separate material objects.
        Assert.Equal(expected.Materials.Select(each => each.MainTexture), actual.Materials.Select(each => each.MainTexture));
    }
}
