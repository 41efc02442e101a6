namespace Game.Features.SkinShop;

/// <summary>Every skin, and what it takes to get one.</summary>
public sealed class SkinShopSettings : SettingsRecord
{
    private const float UnlockMargin = 0.00001f;

    public float Precision; // Not read.
    public float VideoRequestDelay; // Not read.
    public float FillDelay; // Before the win popup's hat progress rises, in seconds.
    public float SkinShowDelay; // Before it shows the unlocked hat, in seconds.
    [AtLeast(0)] public float PriceIncrement = 0.5f; // What each owned Common skin adds to the next one's price, as a share of the base price.
    [AtLeast(0)] public float EarnGemsMultiplier = 1.5f; // The gems for a video, as a multiple of the dearer upgrade's price.
    [Positive] public IntRange LevelsToUnlockRange; // The wins that a free hat takes, from the first hat to the last.
    public SkinShopBundleSettingsData[] Bundles = []; // In the order in which the wardrobe keeps them.
    public int[] PremiumSkinIndices = []; // The order in which the chest room gives the Premium hats.

    public SkinShopBundleSettingsData? GetBundleData(SkinType type, SkinRarity rarity) =>
        Array.Find(Bundles, bundle => bundle.Type == type && bundle.Rarity == rarity);

    public SkinShopSkinSettingsData GetSkinSettingsData(SkinType type, SkinRarity rarity, int index) =>
        GetBundleData(type, rarity)!.Items[index];

    public SkinShopSkinSettingsData GetSkinSettingsData(SkinData skin) => GetSkinSettingsData(skin.Type, skin.Rarity, skin.Index);

    public SkinShopSkinSettingsData GetSkinDataByName(string name) =>
        Bundles.SelectMany(bundle => bundle.Items).FirstOrDefault(item => item.Name == name)
        ?? throw new RirudException(this, $"Can't find skin with name: {name}");

    public Template GetHighPolyPrefab(SkinType type, SkinRarity rarity, int index) => GetSkinSettingsData(type, rarity, index).HighPolyPrefab;

    public Template GetLowPolyPrefab(SkinType type, SkinRarity rarity, int index) => GetSkinSettingsData(type, rarity, index).LowPolyPrefab;

    public string GetPath(SkinType type, SkinRarity rarity, int index) =>
        $"{GetBundleData(type, rarity)!.SpritesPath}/{GetSkinSettingsData(type, rarity, index).Name}";

    public Sprite? GetSkinSprite(SkinType type, SkinRarity rarity, int index) => Assets.Find<Sprite>(GetPath(type, rarity, index));

    public Sprite? GetSkinSprite(SkinData skin) => GetSkinSprite(skin.Type, skin.Rarity, skin.Index);

    public async Task<Sprite?> GetSkinSpriteAsync(SkinType type, SkinRarity rarity, int index)
    {
        var request = Assets.LoadAsync<Sprite>(GetPath(type, rarity, index));
        await request;
        return request.Asset;
    }

    public IEnumerator GetSkinSpriteCoroutine(SkinType type, SkinRarity rarity, int index, Action<Sprite?> callback)
    {
        var request = Assets.LoadAsync<Sprite>(GetPath(type, rarity, index));
        while (!request.IsDone)
            yield return null;

        callback(request.Asset);
    }

    /// <summary>One win's progress towards the next hat. The margin keeps rounding from adding a level.</summary>
    /// <param name="ratio">The share of the Common hats that progress has given.</param>
    public float GetUnlockIncrement(float ratio) => 1f / Maths.RoundToInt(LevelsToUnlockRange.Evaluate(ratio)) + UnlockMargin;

    protected internal override void Check(SettingsCheck check)
    {
        foreach (var type in Enum.GetValues<SkinType>())
            check.That(GetBundleData(type, SkinRarity.Common) != null, nameof(Bundles), $"must have a Common bundle of type {type}");

        check.That(Bundles.Any(bundle => bundle is { Type: SkinType.Kick, IsAlwaysEquipped: true }), nameof(Bundles), "must keep a kick equipped");

        var moves = check.Other<AnimationSettings>().HeroFatalities.Length;
        foreach (var (i, bundle) in Bundles.Index())
        {
            var field = $"{nameof(Bundles)}[{i}]";
            check.That(GetBundleData(bundle.Type, bundle.Rarity) == bundle, field, "has the type and rarity of an earlier bundle");
            if (bundle.Type == SkinType.Kick)
                check.That(bundle.Items.Length <= moves, field, "has more kicks than the hero has finishing moves");
            else
                check.That(bundle.Items.All(item => item.LowPolyPrefab != null), field, "has a skin without a model to wear");
        }

        var premiumHats = GetBundleData(SkinType.Hat, SkinRarity.Premium)?.Items;
        check.That(premiumHats != null && PremiumSkinIndices.Order().SequenceEqual(Enumerable.Range(0, premiumHats.Length)),
            nameof(PremiumSkinIndices), "must name each Premium hat once");
    }
}
