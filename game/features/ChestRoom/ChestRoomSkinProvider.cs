/*
 * Turns a visit number into a hat that is still locked; GetSkinIndex needs at least one, so
 * HasAvailableSkins must be asked first.
 */
namespace Game.Features.ChestRoom;

/// <summary>Goes round the Premium hats that are still locked, in the order that the shop's settings give.</summary>
public sealed class ChestRoomSkinProvider(SkinShopModel model, SkinShopSettings settings) : IChestRoomSkinProvider
{
    public bool HasAvailableSkins() => model.HasLockedSkins(SkinType.Hat, SkinRarity.Premium);

    public int GetSkinIndex(int iteration)
    {
        var hats = model.GetSkinsData(SkinType.Hat, SkinRarity.Premium);
        var order = settings.PremiumSkinIndices.Take(hats.Length).ToList();
        // Unlocked hats have left the list and shifted it, so they are subtracted: order 2, 0, 1
        // with hat 2 unlocked gives visit 1 the position 1 - 1 = 0, which is hat 0.
        var given = order.Take(iteration + 1).Count(index => !IsLocked(index));
        return order.FindAll(IsLocked).GetLooped(iteration - given);

        bool IsLocked(int index) => hats[index].State == SkinState.Locked;
    }

    public Sprite? GetSkinSprite(int iteration) => settings.GetSkinSettingsData(SkinType.Hat, SkinRarity.Premium, GetSkinIndex(iteration)).Sprite;
}
