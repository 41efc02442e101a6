namespace Game.Features.Giftbox;

/// <summary>Names the skin that a giftbox visit can win.</summary>
public interface IGiftboxSkinProvider
{
    bool HasAvailableSkins();

    SkinData GetSkinData(int iteration);

    Sprite? GetSkinSprite(SkinData skin);

    Task<Sprite?> GetSkinSpriteHdAsync(SkinData skin);
}
