/*
 * Defines the command that writes the gallery and runs the chosen sheets in turn. Create makes one
 * instance of each sheet up front, because their names are the values the option accepts. The
 * action filters them and passes them to Write.
 */
using System.CommandLine;
using Zorvelkan.Desktop;
using Zorvelkan.Harness;

namespace Zorvelkan.Playtest;

/// <summary>The "gallery" command, which writes every <see cref="Sheet"/> into a folder.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var sheets = Subclasses.Create<Sheet>();
        var folder = new Argument<string>("DIR") { Description = "Where the files go." };
        var only = new Option<string>("--only") { Description = "Write this sheet alone." };
        only.AcceptOnlyFromAmong([.. sheets.Select(sheet => sheet.Name)]);

        var command = new Command("gallery", "Writes contact sheets of the art, and the sounds.") { folder, only };
        command.SetAction(result =>
        {
            var name = result.GetValue(only);
            // Without the option the name is null and all sheets are kept.
            var chosen = sheets.Where(sheet => name == null || sheet.Name == name).ToList();
            using var progress = Progress.Start(result, chosen.Select(sheet => (sheet.Name, 1.0)));
            Write(chosen, result.GetRequiredValue(folder));
        });
        return command;
    }

    private static void Write(IEnumerable<Sheet> sheets, string folder)
    {
        Directory.CreateDirectory(folder);
        using var renderer = new OffscreenRenderer();
        foreach (var sheet in sheets)
        {
            // Each sheet gets a host of its own, disposed before the next begins, while the
            // renderer is shared by the whole run.
            using var host = new HeadlessHost();
            Progress.Current.Next();
            sheet.Write(folder, host, renderer);
            Console.WriteLine(sheet.Name);
        }
    }
}
