namespace Game.Features.ChestRoom;

/// <summary>Names the hat that a visit to the chest room can win.</summary>
public interface IChestRoomSkinProvider
{
    bool HasAvailableSkins();

    int GetSkinIndex(int iteration);

    Sprite? GetSkinSprite(int iteration);
}
