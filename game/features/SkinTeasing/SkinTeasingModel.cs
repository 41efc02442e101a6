namespace Game.Features.SkinTeasing;

/// <summary>Which shoes are next to be tried on, and whether the hero has picked them up in this run.</summary>
public sealed class SkinTeasingModel(SkinTeasingSettings settings)
{
    public const string IterationKey = "SkinTeasing_iteration";

    public bool IsSkinClaimed { get; set; }

    public int Iteration { get; set; }

    public void LoadState() =>
        Iteration = Host.IsEditor ? settings.FirstIterationIndex : Store.GetInt(IterationKey, settings.FirstIterationIndex);

    public void IncreaseIteration() => Store.SetInt(IterationKey, ++Iteration);
}
