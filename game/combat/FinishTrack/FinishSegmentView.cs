namespace Game.Views.Gameplay;

/// <summary>One tile of the finish track, labelled with the multiplier that it pays.</summary>
public sealed class FinishSegmentView : Component
{
    private const int TintedMaterial = 1;
    private const float RaiseSeconds = 0.45f;
    private const float RaisedScale = 0.75f;
    private const float PopRise = 0.25f;

    [Wired] internal WorldLabel _multiplierText = null!;
    [Wired] internal MeshRenderer _renderer = null!;
    [Wired] internal Color _raisedColor;

    private (Vector3 Position, Quaternion Rotation, Color Color)? _rest;

    public float Multiplier { get; private set; }

    /// <summary>Whether the label stands up above the tile.</summary>
    public bool IsLabelRaised { get; private set; }

    /// <summary>The boss has not passed it yet.</summary>
    public bool IsGrayScale { get; private set; }

    public void SetMultiplier(float value)
    {
        Multiplier = value;
        _multiplierText.Text = MultiplierLabel.Of(value);
        Lower();
    }

    public void SetColor(Color color, bool isGrayScale)
    {
        IsGrayScale = isGrayScale;
        _renderer.Materials[TintedMaterial].Color = color;
    }

    /// <summary>Stands the label up, lit, at a place above the tile, so that a boss lying on it does not hide it.</summary>
    /// <param name="place">In the tile's space.</param>
    /// <param name="isPoppingUp">Grow it from nothing just below the place instead of lifting it off the tile, so that it crosses
    /// nothing standing on the tile.</param>
    public void RaiseLabel(Vector3 place, bool isPoppingUp = false)
    {
        var label = _multiplierText.Node;
        IsLabelRaised = true;
        _rest ??= (label.LocalPosition, label.LocalRotation, _multiplierText.Color);
        var (start, end) = (isPoppingUp ? place - Vector3.UnitY * PopRise : _rest.Value.Position, place);
        var (fromRotation, fromScale) = isPoppingUp ? (Quaternion.Identity, 0f) : (_rest.Value.Rotation, 1f);
        (_multiplierText.Color, _multiplierText.TestsDepth) = (_raisedColor, false);
        StopAllRoutines();
        StartRoutine(Tweener.TweenUnscaled(RaiseSeconds, ratio =>
        {
            var eased = Easing.BackOut(ratio);
            label.LocalPosition = Vector3.Lerp(start, end, eased);
            label.LocalRotation = Quaternion.Slerp(fromRotation, Quaternion.Identity, MathF.Min(1, ratio * 1.5f));
            label.SetUniformScale(float.Lerp(fromScale, RaisedScale, eased));
        }));
    }

    private void Lower()
    {
        IsLabelRaised = false;
        if (_rest is not { } rest)
            return;

        StopAllRoutines();
        var label = _multiplierText.Node;
        (label.LocalPosition, label.LocalRotation) = (rest.Position, rest.Rotation);
        label.SetUniformScale(1);
        (_multiplierText.Color, _multiplierText.TestsDepth) = (rest.Color, true);
    }
}
