namespace Game.Features.ChestRoom;

/// <summary>Gives the factor on the chest room's gems.</summary>
public interface IChestRoomMultiplierProvider
{
    float GetMultiplier();
}
