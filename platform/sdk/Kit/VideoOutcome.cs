namespace PublisherKit;

/// <summary>What the stand-in kit does with a request for a reward video.</summary>
public enum VideoOutcome
{
    Play,
    Success,
    Failed,
    NotReady,
}
