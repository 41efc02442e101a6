using System.CommandLine;
using Zorvelkan.Playtest;

var root = new RootCommand("Drives the game and its art without a window.")
{
    BenchCommand.Create(),
    BalanceCommand.Create(),
    SoakCommand.Create(),
    EndlessSaver.Create(),
    GalleryCommand.Create(),
    PostersCommand.Create(),
    RecordCommand.Create(),
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
