namespace Game.Content;

/// <summary>For a colour that a team can wear: the boss's, grey and the burst's are not for the road.</summary>
public sealed class TeamColorAttribute : RuleAttribute
{
    public override void Check(object value, ContentPath path) =>
        path.Require((ColorType)value is >= ColorType.A and <= ColorType.D, "must be one of A, B, C, D");
}
