namespace Game.Services;

/// <summary>What the two upgrades cost and what they do to the finish flight. Halves round to the even neighbour.</summary>
public sealed class UpgradeUtil(UpgradeSettings settings, GameModel model)
{
    public float MultiplierIncrementValue => settings.MultiplierIncrementValue;

    public int GetKickPrice(int level) => GetPrice(settings.KickPriceBase, level);

    public int GetMultiplierPrice(int level) => GetPrice(settings.MultiplierPriceBase, level);

    /// <summary>The yardstick for gem rewards and skin prices.</summary>
    public int GetMaxPrice() => Math.Max(GetKickPrice(model.KickLevel), GetMultiplierPrice(model.MultiplierLevel));

    public float GetMultiplier(int level)
    {
        var multiplier = settings.MultiplierBase;
        for (var i = 1; i <= level; i++)
            multiplier += MultiplierIncrementValue * MathF.Ceiling((float)i / settings.MultiplierIncrementSteps);

        return RoundToIncrement(multiplier);
    }

    public float GetStartMutltiplier() => GetMultiplier(settings.MultiplierStartLevel);

    /// <summary>How far a kick of this level and power (0 to 1) would carry on a track without an end.</summary>
    public float GetTargetMultiplier(int kickLevel, float power)
    {
        var least = settings.MinMultiplier;
        return RoundToIncrement(least + MultiplierIncrementValue + (GetMultiplier(kickLevel) - least) * power);
    }

    /// <summary>What one bonus blow adds to the multiplier, if that many blows are to add that share of the player's cap.</summary>
    public float GetBonusStep(float share, int blows) => RoundToIncrement(GetMultiplier(model.MultiplierLevel) * share / blows);

    public float GetFlyingDistance(float multiplier, float segmentSize) =>
        MathF.Round((multiplier - 1) / MultiplierIncrementValue) * segmentSize;

    /// <summary>The segments of the finish track from the multiplier 1 up to and including this one.</summary>
    public int CountSegments(float multiplier) => Maths.RoundToInt((MultiplierIncrementValue + multiplier - 1) / MultiplierIncrementValue);

    private float RoundToIncrement(float multiplier) =>
        MultiplierIncrementValue * MathF.Round(multiplier / MultiplierIncrementValue);

    private int GetPrice(float basePrice, int level)
    {
        var price = basePrice;
        var factorChange = settings.PriceIncrementEndFactor - settings.PriceIncrementStartFactor;
        for (var i = 1; i <= level; i++)
        {
            var progress = i < settings.PriceIncrementSteps ? (float)i / settings.PriceIncrementSteps : 1;
            price *= settings.PriceIncrementStartFactor + factorChange * (progress * progress);
        }

        var step = GetPriceStep(price);
        return (int)Math.Min(step * (double)MathF.Round(price / step), int.MaxValue);
    }

    private static int GetPriceStep(float price) => price switch
    {
        > 10000 => 500,
        > 5000 => 100,
        > 1000 => 50,
        > 500 => 10,
        _ => 5,
    };
}
