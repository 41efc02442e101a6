namespace Game.Components;

/// <summary>Stands in for the hero's view on the figure of the kick preview.</summary>
public sealed class HeroPreview : Component
{
    /// <summary>The finishing moves raise this clip event; in the preview there is nobody to hit.</summary>
    public void OnFatalityDamage()
    {
    }
}
