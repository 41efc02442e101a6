namespace Game.Content;

/// <summary>A condition on a content field's value, checked when the file is read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class RuleAttribute : Attribute
{
    public abstract void Check(object value, ContentPath path);
}
