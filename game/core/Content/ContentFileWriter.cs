namespace Game.Content;

/// <summary>
/// Writes new texts over the content files of one folder, for the editors. A file is only replaced while it is as it was
/// read and while its mode lets it be written; the new texts are first read with the game's own reader, in a copy of the
/// folder; each is written in full beside its file before the first is moved over its old one, and the file keeps its mode.
/// </summary>
public sealed class ContentFileWriter
{
    private const string DraftSuffix = ".saving";
    private const UnixFileMode AnyWrite = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly string _folder;
    private readonly Action<string> _readFolder;
    private readonly Dictionary<string, string> _texts = [];

    /// <param name="folder">The folder whose files are written, and whose copy is read back.</param>
    /// <param name="readFolder">Reads a folder as the game reads this one, and throws a <see cref="ContentException"/> where
    /// the game would stop.</param>
    public ContentFileWriter(string folder, Action<string> readFolder) => (_folder, _readFolder) = (folder, readFolder);

    /// <summary>The texts as they were read, and as they were written since.</summary>
    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <summary>Reads a file of the folder and takes in its text as the one that a save must find there still.</summary>
    /// <exception cref="ContentException">It is missing or cannot be read.</exception>
    public string Read(string file) => _texts[file] = ContentReader.ReadText(file);

    /// <summary>Writes the texts over their files, in their order, and over no file that changed since it was read.</summary>
    /// <param name="texts">Files that are not read yet are new ones, and there must be none of them on the disk.</param>
    /// <exception cref="ContentException">A file changed on disk, is read-only, the new texts would not be read back, or a file
    /// could not be written. Every file is whole then, and none is changed unless the disk failed between two moves.</exception>
    public void Save(IReadOnlyList<(string File, string Text)> texts)
    {
        foreach (var (file, text) in _texts)
            RequireAsRead(file, text);
        foreach (var (file, _) in texts)
        {
            if (!_texts.ContainsKey(file))
                RequireAsRead(file, null);
            else if (IsReadOnly(file))
                throw new ContentPath(file).Fault("the file is read-only, so it was not overwritten; make it writable to save into it");
        }

        if (texts.Count == 0)
            return;

        TryOut(texts);
        Write(texts);
    }

    private static void RequireAsRead(string file, string? text)
    {
        var isAsRead = text == null ? !File.Exists(file) && !Directory.Exists(file) : File.Exists(file) && ContentReader.ReadText(file) == text;
        new ContentPath(file).Require(isAsRead,
            "the file changed on disk since the editor read it, so it was not overwritten; reopen the editor to take it in");
    }

    /// <summary>A mode without any write permission is a designer's word not to change the file, even to a user who could.</summary>
    private static bool IsReadOnly(string file)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly);
            if ((File.GetUnixFileMode(file) & AnyWrite) == 0)
                return true;

            // Moving a new file over it needs only the folder's permission, not the file's, so it is asked for here.
            using var probe = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException exception)
        {
            throw new ContentPath(file).Fault($"could not be written: {exception.Message}");
        }
    }

    /// <summary>Reads the folder as it will be, with the game's own reader, in a copy beside nothing of the real one.</summary>
    private void TryOut(IReadOnlyList<(string File, string Text)> texts)
    {
        string? copy = null;
        try
        {
            copy = Directory.CreateTempSubdirectory("content-").FullName;

            // The files of the folder and of the folders in it, as deep as content goes; a folder without files is still
            // one that the reader may ask for.
            foreach (var folder in Directory.GetDirectories(_folder).Prepend(_folder))
            {
                Directory.CreateDirectory(PlaceIn(copy, folder));
                foreach (var file in Directory.GetFiles(folder, "*.json"))
                    File.Copy(file, PlaceIn(copy, file));
            }

            foreach (var (file, text) in texts)
                File.WriteAllText(PlaceIn(copy, file), text);

            _readFolder(copy);
        }
        catch (ContentException exception)
        {
            var fault = exception.Message.Replace(copy + Path.DirectorySeparatorChar, "", StringComparison.Ordinal);
            throw new ContentPath(_folder).Fault($"the new text would not be read back: {fault}");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A full disk shows here first, before anything of the folder was touched.
            throw new ContentPath(_folder).Fault($"the new text could not be tried before writing: {exception.Message}");
        }
        finally
        {
            if (copy != null)
                TryDelete(copy, isFolder: true);
        }
    }

    private string PlaceIn(string copy, string path) => Path.Combine(copy, Path.GetRelativePath(_folder, path));

    private void Write(IReadOnlyList<(string File, string Text)> texts)
    {
        var file = texts[0].File;
        try
        {
            foreach (var pair in texts)
            {
                file = pair.File;
                WriteDraft(file, pair.Text);
            }

            foreach (var pair in texts)
            {
                file = pair.File;
                File.Move(file + DraftSuffix, file, overwrite: true);
                _texts[file] = pair.Text;
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            foreach (var pair in texts)
            {
                if (File.Exists(pair.File + DraftSuffix))
                    TryDelete(pair.File + DraftSuffix);
            }

            throw new ContentPath(file).Fault($"could not be written: {exception.Message}");
        }
    }

    private static void WriteDraft(string file, string text)
    {
        // Whatever lies in the draft's place, a link above all, is replaced and never written through.
        var draft = file + DraftSuffix;
        File.Delete(draft);
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (!OperatingSystem.IsWindows() && File.Exists(file))
            File.SetUnixFileMode(draft, File.GetUnixFileMode(file));
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void TryDelete(string path, bool isFolder = false)
    {
        try
        {
            if (isFolder)
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"Could not remove {path}: {exception.Message}");
        }
    }
}
