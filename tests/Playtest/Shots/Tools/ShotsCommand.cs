using System.CommandLine;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>The "shots" command, which plays every <see cref="ShotList"/> and writes its pictures into a folder.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var lists = Subclasses.Create<ShotList>();
        var folder = new Argument<string>("DIR") { Description = "Where the files go." };
        var edition = new Option<Edition>("--edition") { Description = "The edition to play." };
        var only = new Option<string>("--only") { Description = "Play this list alone." };
        var width = new Option<int>("--width") { Description = "The window's width; its shape stays.", DefaultValueFactory = _ => 540 };
        only.AcceptOnlyFromAmong([.. lists.Select(list => list.Name)]);

        var command = new Command("shots", "Plays the game and writes a picture of each moment and screen.") { folder, only, edition, width };
        command.SetAction(result =>
        {
            var name = result.GetValue(only);
            var path = Directory.CreateDirectory(result.GetRequiredValue(folder)).FullName;
            foreach (var list in lists.Where(list => name == null || list.Name == name))
            {
                list.Write(path, result.GetValue(edition), result.GetValue(width));
                Console.WriteLine(list.Name);
            }
        });
        return command;
    }
}
