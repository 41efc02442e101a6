/*
 * Drives the capture tools by key and click in a headless host, with a temporary folder as their
 * data folder. Each test calls Open first, which creates the host and the renderer, launches one
 * tool and returns its component; key presses and Click need that host. Dispose tears both down
 * and deletes the folder, and the host's own Dispose throws if an unexpected error was logged.
 */
using Zorvelkan.Desktop;
using Zorvelkan.Harness;

namespace Zorvelkan.Tests;

public sealed class CaptureToolTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zorvelkan-tools-").FullName;
    private HeadlessHost? _host;
    private OffscreenRenderer? _renderer;

    private string Icons => Path.Combine(_folder, ItemImageMaker.Folder);

    public void Dispose()
    {
        _host?.Dispose();
        _renderer?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_item_maker_names_each_icon_after_its_item_and_keeps_every_name_inside_the_icons_folder()
    {
        var maker = Open<ItemImageMaker>(CaptureTool.Items);
        // An item whose name is a path: only its last segment may end up in the file name.
        maker._items.Add(new Template("../../Escaped", parent => new Node("Nothing", parent)));

        _host!.PressKey(Key.Space);
        // The expected files need this to go from the first item round to the last, the one just
        // added.
        _host.PressKey(Key.Left);
        _host.PressKey(Key.Space);

        Assert.Equal(new[] { $"{maker._items[0].Name}.png", "Escaped.png" }.Order(), Directory.GetFiles(Icons).Select(Path.GetFileName).Order());
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(Path.Combine(Icons, "Escaped.png")).Take(4));
        Assert.All(Directory.GetFiles(_folder, "*", SearchOption.AllDirectories), file => Assert.StartsWith(Icons, file));
    }

    [Fact]
    public void A_picture_that_cannot_be_written_ends_with_an_error_and_gives_its_target_back()
    {
        Open<ItemImageMaker>(CaptureTool.Items);
        Directory.CreateDirectory(Path.GetDirectoryName(Icons)!);
        // A file at the folder's path makes the write fail with an IOException. The host is told
        // to expect it, or it would throw on Dispose.
        File.WriteAllText(Icons, "a file where the folder should be");
        var targets = Snapshot.TargetsInUse;
        _host!.IsErrorExpected = line => line.Contains(nameof(IOException));

        _host.PressKey(Key.Space);

        Assert.Contains(_host.Lines, line => line.Contains(nameof(IOException)));
        Assert.Equal(targets, Snapshot.TargetsInUse);
    }

    [Fact]
    public void The_wall_falls_at_a_click_and_stands_again_at_the_next_three_times_over()
    {
        var recorder = Open<WallRecorder>(CaptureTool.Wall);
        // ToList copies the positions now; a lazy query would read them again later and compare
        // the wall with itself.
        var rest = recorder._bricks.Select(brick => brick.Node.Position).ToList();

        for (var round = 0; round < 3; round++)
        {
            Click();
            _host!.Run(3);
            Assert.All(recorder._bricks, brick => Assert.True(brick.Rigidbody.UseGravity));
            // A brick has fallen if it is switched off or lies more than 1 below the first brick's
            // place at rest.
            Assert.Contains(recorder._bricks, brick => !brick.Node.ActiveSelf || brick.Node.Position.Y < rest[0].Y - 1);

            Click();
            Assert.Equal(rest, recorder._bricks.Select(brick => brick.Node.Position));
            Assert.All(recorder._bricks, brick => Assert.True(brick.Node.ActiveSelf && !brick.Rigidbody.UseGravity));
        }
    }

    [Fact]
    public void The_ragdoll_reports_how_far_and_how_long_it_flew_as_information()
    {
        var recorder = Open<RagdollRecorder>(CaptureTool.Ragdoll);

        Click();
        _host!.Run(3);
        var landed = recorder._headTransform.Position;
        Click();

        var report = Assert.Single(_host.Lines, line => line.Contains("Distance"));
        // Each click steps two frames, so a little more than 3 s pass from one to the other, and
        // the last digit is left open.
        Assert.Matches(@"Distance: \d+\.\d\d, Duration: 3\.0\d", report);
        Assert.InRange(landed.Y, 0, 1);
        Assert.InRange(landed.Z, 1, 30);
    }

    private T Open<T>(CaptureTool tool) where T : Component
    {
        // Its constructor resets the world and starts listening to the log, so it must come before
        // the launch.
        _host = new HeadlessHost();
        _renderer = new OffscreenRenderer();
        GameLauncher.Launch(new LaunchOptions { Tool = tool, DataFolder = _folder });
        _host.Step(2);
        return SceneLoader.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");
    }

    private void Click() => _host!.Tap(Screen.Size / 2);
}
