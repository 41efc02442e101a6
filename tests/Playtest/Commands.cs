using System.CommandLine;

namespace Zorvelkan.Playtest;

/// <summary>The tools that drive the game and its art, each a command of its own.</summary>
internal static class Commands
{
    public static RootCommand Create() => new("Drives the game and its art without a window.")
    {
        BenchCommand.Create(),
        BalanceCommand.Create(),
        SoakCommand.Create(),
        EndlessSaver.Create(),
        GalleryCommand.Create(),
        PostersCommand.Create(),
        RecordCommand.Create(),
        ShotsCommand.Create(),
        Progress.Quiet,
    };
}
