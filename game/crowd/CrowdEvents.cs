namespace Game.Features.CrowdMode.Constants;

/// <summary>What happens to the crowd on a crowd level.</summary>
public static class CrowdEvents
{
    public static readonly RirudEvent LoadLevel = new();
    public static readonly IntEvent LevelChanged = new(); // The new size of the crowd.
    public static readonly FloatEvent PushingPrepare = new(); // The x to which the hero moves.
    public static readonly BoolEvent PushingStart = new(); // Whether the hero will win the push.
    public static readonly BoolEvent PushingStop = new(); // Whether he won it.
    public static readonly RirudEvent WallReached = new();
    public static readonly RirudEvent WallPushing = new();
    public static readonly RirudEvent WallDropped = new();
    public static readonly RirudEvent HeroDamage = new();
    public static readonly RirudEvent ObstacleDamage = new();
    public static readonly RirudEvent MemberDrown = new();
    public static readonly RirudEvent MemberMerged = new();
    public static readonly RirudEvent MemberPainted = new();
    public static readonly RirudEvent AssembleToGiant = new();
    public static readonly RirudEvent GoodMultiplierCollected = new();
    public static readonly RirudEvent BadMultiplierCollected = new();
    public static readonly RirudEvent CrowdChanged = new();
    public static readonly RirudEvent<CrowdMemberView> MemberCreated = new();
    public static readonly RirudEvent<CrowdMergeData> MergeCrowds = new();
}
