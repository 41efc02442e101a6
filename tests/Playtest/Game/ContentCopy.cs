namespace Zorvelkan.Playtest;

/// <summary>A copy of the checkout's content, so that an editor's saves change nothing that is committed.</summary>
public static class ContentCopy
{
    public static void Make(string folder)
    {
        var source = GameContent.FindFolder();
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
