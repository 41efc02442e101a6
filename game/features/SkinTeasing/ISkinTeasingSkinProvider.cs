namespace Game.Features.SkinTeasing;

/// <summary>Chooses the skin that lies on the road, and supplies its model and its picture.</summary>
public interface ISkinTeasingSkinProvider
{
    SkinData GetSkinData(int iteration);

    bool HasAvailableSkins();

    Template GetSkinPrefab(SkinData skin);

    IEnumerator GetSkinSpriteCoroutine(SkinData skin, Action<Sprite?> callback);
}
