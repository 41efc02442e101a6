namespace Game.Views.Canvas;

/// <summary>A numbered level on the strip.</summary>
public sealed class LevelsProgressRegularPointView : LevelsProgressBonusPointView
{
    [Wired] internal Label _numberText = null!;

    public void SetNumber(int number) => _numberText.Text = $"{number}";
}
