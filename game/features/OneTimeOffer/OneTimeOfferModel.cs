namespace Game.Features.OneTimeOffer;

/// <summary>Which kick is next to be offered, and when the last one was.</summary>
public sealed class OneTimeOfferModel(OneTimeOfferSettings settings)
{
    public const string IterationKey = "OneTimeOffer_iteration";
    public const string CooldownKey = "OneTimeOffer_cooldown";

    public int Iteration { get; private set; }

    /// <summary>In whole seconds since the player's first start.</summary>
    public long CooldownTimeStamp { get; private set; }

    private static long Now => (long)Clock.UtcNow.TotalSeconds();

    public void LoadState()
    {
        Iteration = settings.FirstIterationIndex;
        CooldownTimeStamp = Now - settings.CooldownSeconds;
        if (!Host.IsEditor)
            (Iteration, CooldownTimeStamp) = (Store.GetInt(IterationKey, Iteration), (long)Store.GetFloat(CooldownKey, CooldownTimeStamp));
    }

    public void IncreaseIteration() => Store.SetInt(IterationKey, ++Iteration);

    public void UpdateCooldownTimestamp() => Store.SetFloat(CooldownKey, CooldownTimeStamp = Now);
}
