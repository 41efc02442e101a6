/*
 * Turns the arguments into LaunchOptions and a window size and hands both to the play callback,
 * whose result becomes the exit code. Run declares the options, and the helpers below it attach
 * the checks that go with them. These checks run during parsing, so a bad value ends in an error
 * message and a failing exit code, and play is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zorvelkan.Scenes;

namespace Zorvelkan.Desktop;

/// <summary>The switches that choose the build to play, its files and its window.</summary>
internal static class CommandLine
{
    /// <summary>Plays with what the arguments ask for, or prints the usage; returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, WindowSize?, int> play, InvocationConfiguration? console = null)
    {
        var data = PathOption("--data", "DIR", "Where store.json, the saved game, lies. [default: the user's data folder]");
        // Without the switch the value is null and goes to play as such; the defaults in brackets
        // are only help text.
        var size = new Option<WindowSize?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size. [default: 540x960, or 1600x900 for an editor; smaller if the screen is]",
            CustomParser = ParseSize,
        };
        var edition = Choice("--edition", "The edition.", "china", "global");
        var device = Choice("--device", "The kind of phone that the game takes itself to be on.", "android", "ios");
        var dev = new Option<bool>("--dev") { Description = "Be a development build, which also takes the keyboard." };
        var inEditor = new Option<bool>("--in-editor") { Description = "Have the engine report that it runs inside its editor." };
        var kit = PathOption("--kit", "FILE", "The stand-in publisher kit's configuration. [default: content/kit.json]");
        // Lower-cased for typing and for the help; the action parses the names back ignoring case,
        // so a new CaptureTool member becomes a choice by itself.
        var toolNames = Enum.GetNames<CaptureTool>().Select(name => name.ToLowerInvariant()).ToArray();
        var tool = new Option<string>("--tool")
        {
            HelpName = string.Join('|', toolNames),
            Description = "Open a designer's capture tool instead of the game; it writes below the data folder.",
        }.AcceptOnlyFromAmong(toolNames);

        // Unlike the tools these names are written out, and each must match an EditorKind member
        // apart from case, or Enum.Parse throws.
        var editor = new Option<string?>("--editor")
        {
            HelpName = "road|crowd",
            Description = "Open a level editor in a wide window instead of the game; with --dev it plays levels too.",
        }.AcceptOnlyFromAmong("road", "crowd");

        // An option has to be listed here too, or the parser rejects its switch as unknown.
        var command = new RootCommand("A 3D arcade runner. The mouse is your finger, and Escape the back key.")
        {
            data, size, edition, device, dev, inEditor, kit, tool, editor,
        };
        // Runs only after a parse without errors. Edition and device have defaults, so a value is
        // always there; an absent tool or editor stays null, which means the game itself.
        command.SetAction(result => play(new LaunchOptions
        {
            DataFolder = result.GetValue(data),
            KitFile = result.GetValue(kit),
            Edition = Enum.Parse<Edition>(result.GetRequiredValue(edition), ignoreCase: true),
            Device = Enum.Parse<Device>(result.GetRequiredValue(device), ignoreCase: true),
            IsDev = result.GetValue(dev),
            IsInEditor = result.GetValue(inEditor),
            Tool = result.GetValue(tool) is { } toolName ? Enum.Parse<CaptureTool>(toolName, ignoreCase: true) : null,
            Editor = result.GetValue(editor) is { } editorName ? Enum.Parse<EditorKind>(editorName, ignoreCase: true) : null,
        }, result.GetValue(size)));
        return command.Parse(args).Invoke(console);
    }

    /// <summary>The first value is the default.</summary>
    private static Option<string> Choice(string name, string description, params string[] values) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => values[0] }.AcceptOnlyFromAmong(values);

    /// <summary>
    /// Sets no default, so an omitted path reaches LaunchOptions as null.
    /// </summary>
    private static Option<string> PathOption(string name, string helpName, string description)
    {
        var option = new Option<string>(name) { HelpName = helpName, Description = description };
        option.Validators.Add(result =>
        {
            // A mistyped switch after the option would otherwise pass for its path: "--data --dve"
            // is refused. A folder really named so can be given as "./--dve".
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value) || token.Value.StartsWith("--")))
                result.AddError($"{name} needs a path.");
        });
        return option;
    }

    private static WindowSize? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        var size = WindowSize.Parse(text);
        // The error keeps this null from being taken for an omitted size.
        if (size == null)
            result.AddError($"'{text}' is no window size. Write it like 540x960, with sides from {WindowSize.MinSide} to {WindowSize.MaxSide}.");
        return size;
    }
}
