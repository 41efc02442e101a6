using System.Diagnostics.CodeAnalysis;

namespace Game.Content;

/// <summary>A place in a content file, for telling the designer where a fault lies.</summary>
public readonly record struct ContentPath(string File, string Field = "")
{
    public ContentPath this[string member] => new(File, Field.Length == 0 ? member : $"{Field}.{member}");

    public ContentPath this[int index] => new(File, $"{Field}[{index}]");

    public ContentException Fault(string fault) => new(File, Field, fault);

    public void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw Fault(fault);
    }
}
