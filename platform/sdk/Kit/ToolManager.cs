namespace PublisherKit;

/// <summary>The kit's way out of the application.</summary>
public sealed class ToolManager
{
    public static ToolManager Instance { get; } = new();

    public void ApplicationExit()
    {
        LocalKit.Record("ApplicationExit");
        Host.Quit();
    }
}
