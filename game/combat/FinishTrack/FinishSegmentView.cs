namespace Game.Views.Gameplay;

/// <summary>One tile of the finish track, labelled with the multiplier that it pays.</summary>
public sealed class FinishSegmentView : Component
{
    private const int TintedMaterial = 1;

    [Wired] internal WorldLabel _multiplierText = null!;
    [Wired] internal MeshRenderer _renderer = null!;

    public float Multiplier { get; private set; }

    /// <summary>The boss has not passed it yet.</summary>
    public bool IsGrayScale { get; private set; }

    public void SetMultiplier(float value)
    {
        Multiplier = value;
        _multiplierText.Text = MultiplierLabel.Of(value);
    }

    public void SetColor(Color color, bool isGrayScale)
    {
        IsGrayScale = isGrayScale;
        _renderer.Materials[TintedMaterial].Color = color;
    }
}
