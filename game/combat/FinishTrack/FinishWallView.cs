namespace Game.Views.Gameplay;

/// <summary>The wall that closes the finish track, labelled with the first multiplier that the player has yet to buy.</summary>
public sealed class FinishWallView : Component
{
    [Wired] internal WorldLabel _multiplierText = null!;

    /// <summary>Shows the number again, for a new flight.</summary>
    public void SetMultiplier(float value)
    {
        _multiplierText.Text = MultiplierLabel.Of(value);
        _multiplierText.Node.SetActive(true);
    }

    /// <summary>Takes the number away once the boss has struck it, so that it sits neither under him nor behind the one he earned.</summary>
    public void HideMultiplier() => _multiplierText.Node.SetActive(false);
}
