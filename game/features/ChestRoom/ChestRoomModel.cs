namespace Game.Features.ChestRoom;

/// <summary>The player's keys, and how far he is in the chest room.</summary>
public sealed class ChestRoomModel
{
    public const string ChestRoomStateKey = "ChestRoomModel";

    [StoredLimit] public int KeysBalance;
    public int CachedKeysBalance; // What a restart falls back to.
    public int Iteration; // The visits completed.
    public int ChestsOpened; // In this visit.
    public bool IsBestPrizeClaimed; // In this visit.

    public void SavePlayerState() => StorageUtil.SaveData(this, ChestRoomStateKey);

    public void LoadPlayerState() => CopyFrom(StorageUtil.LoadData<ChestRoomModel>(ChestRoomStateKey));

    public void CopyFrom(ChestRoomModel? other)
    {
        if (other != null)
            (KeysBalance, Iteration) = (other.KeysBalance, other.Iteration);
    }
}
