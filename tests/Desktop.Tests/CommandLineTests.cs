/*
 * Feeds command lines to CommandLine.Run with a callback in place of the game and checks what
 * reaches it. The callback stores the options and window size in _played, while output and errors
 * share one writer. A good line must return 0 and fill _played; a request for help or a bad line
 * must print the usage and leave it null.
 */
using System.CommandLine;
using Zorvelkan.Scenes;

namespace Zorvelkan.Desktop.Tests;

public sealed class CommandLineTests
{
    private readonly StringWriter _console = new();
    /// <summary>
    /// Null until the callback runs. xUnit builds a new instance for each case, so a value found
    /// here comes from the same test.
    /// </summary>
    private (LaunchOptions Options, WindowSize? Size)? _played;

    [Fact]
    public void Without_switches_it_is_the_released_Chinese_Android_build_and_each_switch_changes_that()
    {
        Assert.Equal(0, Run(""));
        Assert.Equal((new LaunchOptions { Edition = Edition.China, Device = Device.Android }, null), _played);

        Assert.Equal(0, Run("--data saves --size 720x1280 --edition global --device ios --dev --kit k.json"));
        var asked = new LaunchOptions { DataFolder = "saves", KitFile = "k.json", Edition = Edition.Global, Device = Device.IOS, IsDev = true };
        Assert.Equal((asked, new WindowSize(720, 1280)), _played);

        Assert.Equal(0, Run("--in-editor"));
        Assert.Equal(new LaunchOptions { IsInEditor = true }, _played?.Options);

        Assert.Equal(0, Run("--tool ragdoll"));
        Assert.Equal(new LaunchOptions { Tool = CaptureTool.Ragdoll }, _played?.Options);
        Assert.Equal(0, Run("--editor road --dev"));
        Assert.Equal(new LaunchOptions { Editor = EditorKind.Road, IsDev = true }, _played?.Options);
    }

    [Theory]
    [InlineData("--help", true)]
    [InlineData("--fullscreen", false)]
    [InlineData("stray", false)]
    [InlineData("--edition mars", false)]
    [InlineData("--device 1", false)]
    [InlineData("--size", false)]
    [InlineData("--size 540", false)]
    [InlineData("--size 0x960", false)]
    [InlineData("--size 99999999999x960", false)]
    [InlineData("--data", false)]
    [InlineData("--data --typo", false)]
    [InlineData("--tool", false)]
    [InlineData("--tool hammer", false)]
    [InlineData("--editor", false)]
    [InlineData("--editor map", false)]
    public void Anything_else_prints_the_usage_and_plays_nothing(string arguments, bool succeeds)
    {
        // Only --help returns 0. In "--data --typo" the second switch must not be taken for the
        // folder's name, and 99999999999 does not fit a 32-bit integer.
        Assert.Equal(succeeds, Run(arguments) == 0);
        Assert.Contains("Usage:", _console.ToString());
        Assert.Null(_played);
    }

    /// <summary>
    /// Splitting at spaces leaves no way to quote, so an argument given here cannot contain one.
    /// </summary>
    private int Run(string arguments) => CommandLine.Run(
        arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        (options, size) =>
        {
            _played = (options, size);
            return 0;
        },
        new InvocationConfiguration { Output = _console, Error = _console });
}
