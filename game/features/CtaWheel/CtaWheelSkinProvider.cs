namespace Game.Features.CtaWheel;

/// <summary>Picks the wheel's hats from the far end of the shelf, away from those that winning levels gives.</summary>
public sealed class CtaWheelSkinProvider(SkinShopModel model, SkinShopSettings settings)
{
    public bool HasAvailableSkins() => model.HasLockedSkins(SkinType.Hat, SkinRarity.Common);

    /// <summary>-1 when no hat is left.</summary>
    public int GetSkinIndex(int iteration) => HasAvailableSkins() ? model.GetLockedHatFromEnd(iteration).Index : -1;

    public Sprite GetSkinSprite(int iteration) => settings.GetSkinSettingsData(SkinType.Hat, SkinRarity.Common, GetSkinIndex(iteration)).Sprite;
}
