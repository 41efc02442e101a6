namespace Rirud.Attributes;

/// <summary>Puts a field, or it and all that follow, into a section that folds.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FoldoutAttribute(string name, bool foldEverything = false) : Attribute
{
    public string Name { get; } = name;

    public bool FoldEverything { get; } = foldEverything;
}
