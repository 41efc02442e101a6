namespace LevelEditor.Controllers.Scene;

/// <summary>One segment of a level in either editor, as the level asks it to save itself.</summary>
/// <typeparam name="TRecord">The entry of the segment in its level's record.</typeparam>
public interface IEditorSegment<out TRecord>
{
    /// <summary>Writes what the segment alone owns (a road its road record) into the catalogue, and gives its entry.</summary>
    TRecord Save();

    /// <summary>Everything that a save would keep of the segment, as text, so that an edit shows as a change of it.</summary>
    string Describe();

    /// <summary>Told once what it gave has reached the files.</summary>
    void OnSaved();
}
