namespace Game.Views.Gameplay;

/// <summary>The wall that closes the finish track, labelled with the first multiplier that the player has yet to buy.</summary>
public sealed class FinishWallView : Component
{
    [Wired] internal WorldLabel _multiplierText = null!;

    public void SetMultiplier(float value) => _multiplierText.Text = MultiplierLabel.Of(value);
}
