namespace Game.Components;

/// <summary>Where the capture tools write: below the data folder, and never out of the folder that a tool names.</summary>
public static class CaptureFiles
{
    public static string DataFolder => Store.Folder ?? throw new InvalidOperationException("The capture tools need a data folder.");

    /// <summary>A file in a folder below the data folder, named after something: its last part, without characters that a path gives meaning to.</summary>
    public static string NamedAfter(string folder, string name, string extension)
    {
        var lastPart = name.Replace('\\', '/').Split('/')[^1];
        var invalid = Path.GetInvalidFileNameChars();
        var safe = string.Concat(lastPart.Select(character => invalid.Contains(character) ? '_' : character)).Trim('.', ' ');
        return Path.Combine(DataFolder, folder, (safe.Length > 0 ? safe : "Unnamed") + extension);
    }

    /// <summary>A designer's path, which may name folders of its own, below a folder of the data folder.</summary>
    /// <exception cref="ArgumentException">The path leads out of that folder.</exception>
    public static string Below(string folder, string relativePath)
    {
        var root = Path.GetFullPath(Path.Combine(DataFolder, folder));
        var path = Path.GetFullPath(Path.Combine(root, relativePath));
        if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"\"{relativePath}\" leads out of {folder}.", nameof(relativePath));
        return path;
    }
}
