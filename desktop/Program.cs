using Game.Content;
using Zorvelkan.Art;
using Zorvelkan.Desktop;
using Zorvelkan.Scenes;

return CommandLine.Run(args, Play);

static int Play(LaunchOptions options, WindowSize? size)
{
    ArtWarmUp.Start();
    CodeWarmUp.Start();
    Log.Written += ConsoleLog.Write;
    try
    {
        // Reading the content takes about as long as opening the window.
        var preparation = Task.Factory.StartNew(() => GameLauncher.Prepare(options), TaskCreationOptions.LongRunning);
        // An editor takes every key, its own and those of the game it plays.
        var isEditor = options.Editor != null;
        using var host = new WindowHost(size, takesAllKeys: options.IsDev || options.IsInEditor || options.Tool != null || isEditor, isWide: isEditor);
        preparation.GetAwaiter().GetResult();
        Host.Language = Shell.Language();
        using (new MainThreadScope())
            GameLauncher.Start(options with { DataFolder = options.DataFolder ?? Shell.UserFolder() });
        host.Run();
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or ContentException)
    {
        Console.Error.WriteLine($"{Host.ProductName} cannot start: {exception.Message}");
        return 1;
    }
}
