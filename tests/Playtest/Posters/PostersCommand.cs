/*
 * Builds the command that finds the poster classes, then stages and writes them one after another
 * into the given folder, reporting progress by name.
 */
using System.CommandLine;

namespace Zorvelkan.Playtest;

/// <summary>The "posters" command, which photographs every <see cref="Poster"/> for the interface to show.</summary>
internal static class PostersCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go. The game's own are in art/Interface/Posters." };
        var command = new Command("posters", "Stages and photographs the pictures of the loading screen and the popups.") { folder };
        command.SetAction(result =>
        {
            var path = Directory.CreateDirectory(result.GetRequiredValue(folder)).FullName;
            var posters = Subclasses.Create<Poster>();
            // Equal weights make the time left assume that posters take equally long.
            using var progress = Progress.Start(result, posters.Select(poster => (poster.Name, 1.0)));
            foreach (var poster in posters)
            {
                // Comes before the write, so the progress line names the poster being made, not
                // the last one finished.
                progress.Next();
                poster.Write(path);
            }
        });
        return command;
    }
}
