namespace Game.Content;

/// <summary>
/// Stops the start with one line that names the content file, the field and what is wrong. Control characters that the
/// content brings along are escaped, so that the line stays one and the terminal is left alone.
/// </summary>
public sealed class ContentException(string file, string field, string fault)
    : Exception(Printable.Escape(field.Length == 0 ? $"{file}: {fault}" : $"{file}: {field}: {fault}"));
