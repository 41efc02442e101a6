/*
 * Builds the command line for taking pictures and runs the chosen shot lists one after another
 * into one folder. The lists are created together with the command, because their names are the
 * values that --only accepts. When the command runs, its options narrow them down, and each list
 * that remains writes its files and has its name printed.
 */
using System.CommandLine;
using Zorvelkan.Scenes;

namespace Zorvelkan.Playtest;

/// <summary>The "shots" command, which plays every <see cref="ShotList"/> and writes its pictures into a folder.</summary>
internal static class ShotsCommand
{
    // Between them they take every kind of picture: shots with their contact sheet, and a film strip.
    private static readonly string[] ShortLists = ["hud", "motion"];

    public static Command Create()
    {
        var lists = Subclasses.Create<ShotList>();
        var folder = new Argument<string>("DIR") { Description = "Where the files go." };
        var edition = new Option<Edition>("--edition") { Description = "The edition to play." };
        var only = new Option<string>("--only") { Description = "Play this list alone." };
        var width = new Option<int>("--width") { Description = "The window's width; its shape stays.", DefaultValueFactory = _ => 540 };
        var isShort = new Option<bool>("--short") { Description = $"Play the lists {string.Join(" and ", ShortLists)} alone, which take every kind of picture." };
        only.AcceptOnlyFromAmong([.. lists.Select(list => list.Name)]);

        var command = new Command("shots", "Plays the game and writes a picture of each moment and screen.") { folder, only, edition, width, isShort };
        command.SetAction(result =>
        {
            var name = result.GetValue(only);
            // Creates the folder if it is missing, and turns a relative path into a full one.
            var path = Directory.CreateDirectory(result.GetRequiredValue(folder)).FullName;
            // A name given with --only wins over --short: "--only race --short" plays race, though
            // it is not a short list. With neither option, every list is played.
            var chosen = lists.Where(list => name == null ? !result.GetValue(isShort) || ShortLists.Contains(list.Name) : list.Name == name).ToList();
            // Each list has the same weight, 1.0, in the progress.
            using var progress = Progress.Start(result, chosen.Select(list => (list.Name, 1.0)));
            foreach (var list in chosen)
            {
                progress.Next();
                list.Write(path, result.GetValue(edition), result.GetValue(width));
                Console.WriteLine(list.Name);
            }
        });
        return command;
    }
}
