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
        using var host = new WindowHost(size, takesAllKeys: options.IsDev || options.IsInEditor);
        Host.Language = Shell.Language();
        using (new MainThreadScope())
            GameLauncher.Launch(options with { DataFolder = options.DataFolder ?? Shell.UserFolder() });
        host.Run();
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or ContentException)
    {
        Console.Error.WriteLine($"{Host.ProductName} cannot start: {exception.Message}");
        return 1;
    }
}
