namespace Game.Services;

/// <summary>Fetches the A/B variables, on which it depends what the game scene holds.</summary>
public static class ABTestUtil
{
    private const string VipProperty = "VIP";
    private const string SocialButtonProperty = "SocialButton";
    private const float TimeoutSeconds = 5;

    private static readonly Dictionary<string, int> DefaultValues = new() { [VipProperty] = 0, [SocialButtonProperty] = 0 };

    static ABTestUtil() => World.Resetting += () => IsVipSubscriptionEnabled = IsSocialButtonEnabled = false;

    public static bool IsVipSubscriptionEnabled { get; private set; }

    public static bool IsSocialButtonEnabled { get; private set; }

    /// <summary>Ends when the variables have come, or when the wait for them is given up.</summary>
    public static IEnumerator Initialize()
    {
        yield return null;

        var (isFetched, isTimedOut) = (false, false);
        PlovantaRemoteConfig.SetDefaultValues(DefaultValues);
        PlovantaRemoteConfig.FetchValues(() =>
        {
            // By now the scene has been composed with the defaults, and the switches must go on matching it.
            if (isTimedOut)
                return;

            IsVipSubscriptionEnabled = PlovantaRemoteConfig.GetBoolValue(VipProperty);
            IsSocialButtonEnabled = PlovantaRemoteConfig.GetBoolValue(SocialButtonProperty);
            isFetched = true;
        });

        for (var timer = 0f; !isFetched && !isTimedOut;)
        {
            yield return null;
            timer += Clock.UnscaledDeltaTime;
            isTimedOut = timer > TimeoutSeconds;
        }

        if (isTimedOut)
            Debug.Log("A/B variables loading timeout. Application started with default A/B values.");
    }
}
