namespace Game.Features.SkinTeasing;

/// <summary>Puts shoes on every second level, once the player has come far enough.</summary>
public sealed class SkinTeasingStateProvider(GameModel model, SkinTeasingSettings settings) : ISkinTeasingStateProvider
{
    public bool IsAvailable() => model.Level % 2 == 0 && model.Level >= settings.AvailableFromLevel;
}
