namespace Game.Features.Giftbox;

/// <summary>How many giftbox visits the player has had, and how far he is in this one.</summary>
public sealed class GiftboxModel
{
    public const string PlayerStateKey = "GiftboxModel";

    [Stored] private int _iteration;
    private int _attempt;

    public bool IsBestPrizeClaimed; // In this visit.

    /// <summary>The visits completed.</summary>
    public int Iteration => _iteration;

    /// <summary>The boxes opened in this visit.</summary>
    public int Attempt => _attempt;

    public void BeginVisit() => (_attempt, IsBestPrizeClaimed) = (0, false);

    public void IncreaseAttempt() => _attempt++;

    public void IncreaseIteration() => _iteration++;

    public void SavePlayerState() => StorageUtil.SaveData(this, PlayerStateKey);

    public void LoadPlayerState()
    {
        if (!Host.IsEditor && StorageUtil.LoadData<GiftboxModel>(PlayerStateKey) is { } stored)
            _iteration = stored._iteration;
    }
}
