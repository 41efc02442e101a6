namespace PublisherKit;

/// <summary>The pages that a store adds to the kit: its exit page and its other games.</summary>
public sealed class PayManager
{
    public static PayManager Instance { get; } = new();

    public bool IsSupportExit() => LocalKit.Config.HasExitPage;

    public void OpenExitGame() => LocalKit.Record("OpenExitGame");

    public bool IsMoreGameBtn() => LocalKit.Config.HasMoreGames;

    public void OpenMoreGame() => LocalKit.Record("OpenMoreGame");
}
