namespace Game.Features.SkinTeasing;

/// <summary>Says whether the current level is one with a skin on its road.</summary>
public interface ISkinTeasingStateProvider
{
    bool IsAvailable();
}
