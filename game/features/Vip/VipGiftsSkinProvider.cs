namespace Game.Features.Vip;

/// <summary>Chooses the skin of each VIP gift: a kick on odd gifts and shoes on even ones, while either kind is left to own.</summary>
public sealed class VipGiftsSkinProvider(SkinShopModel model)
{
    public bool HasAvailableSkins() => model.HasNotOwnedSkins(SkinType.Kick) || model.HasNotOwnedSkins(SkinType.Shoes);

    public SkinData GetSkinData(int iteration)
    {
        var isKick = !model.HasNotOwnedSkins(SkinType.Shoes) || (iteration % 2 == 1 && model.HasNotOwnedSkins(SkinType.Kick));
        return model.GetNotOwnedSkinData(isKick ? SkinType.Kick : SkinType.Shoes, iteration: 1);
    }
}
