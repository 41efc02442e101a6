using System.CommandLine;
using System.Text.Json;

namespace Zorvelkan.Playtest;

/// <summary>The process that the soak kills: a game that gains and saves without pause, and prints what is on the disk for certain.</summary>
internal static class EndlessSaver
{
    public const string Name = "save-until-killed";

    private const int GemsPerSave = 25;

    // So that it ends by itself if nobody is left to kill it.
    private const int MostSaves = 100_000;

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Name) { folder };
        command.Hidden = true;
        command.SetAction(result => Run(result.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        using var game = HeadlessGame.Start(new GameSetup { Options = new() { DataFolder = folder } });
        for (var i = 0; i < MostSaves; i++)
        {
            game.Model.GemsBalance += GemsPerSave;
            game.Model.IncreaseLevelNumber();
            Possessions.SkinsOf(game).FirstOrDefault(skin => !skin.IsBought)?.State = SkinState.Bought;
            game.Dispatch(SkinShopEvents.SkinUnlocked);

            Store.Flush();
            Console.WriteLine(JsonSerializer.Serialize(Possessions.Of(game)));
        }
    }
}
