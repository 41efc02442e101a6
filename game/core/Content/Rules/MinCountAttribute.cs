namespace Game.Content;

/// <summary>For a list that is indexed up to a known length.</summary>
public sealed class MinCountAttribute(int count) : RuleAttribute
{
    public override void Check(object value, ContentPath path) =>
        path.Require(((ICollection)value).Count >= count, $"must have at least {count} items");
}
