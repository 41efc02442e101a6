namespace Game.Content;

/// <summary>For a list from which an item is picked.</summary>
public sealed class NotEmptyAttribute : RuleAttribute
{
    public override void Check(object value, ContentPath path) => path.Require(((ICollection)value).Count > 0, "must not be empty");
}
