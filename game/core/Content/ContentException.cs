namespace Game.Content;

/// <summary>Stops the start with one line that names the content file, the field and what is wrong.</summary>
public sealed class ContentException(string file, string field, string fault)
    : Exception(field.Length == 0 ? $"{file}: {fault}" : $"{file}: {field}: {fault}");
