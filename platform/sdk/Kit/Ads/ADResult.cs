namespace PublisherKit;

/// <summary>How a reward video ended.</summary>
public enum ADResult
{
    NotReady = -1,
    Success = 0,
    Failed = 1,
}
