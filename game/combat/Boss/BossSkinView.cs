namespace Game.Views.Gameplay;

/// <summary>The crown that the boss wears unless he is given a hat.</summary>
public sealed class BossSkinView : Component
{
    [Wired] internal Node _crown = null!;

    /// <summary>Where a hat sits on his head: where the crown sits.</summary>
    public Node HatAnchor => _crown.Parent!;

    public void SetCrownVisibility(bool isVisible) => _crown.SetActive(isVisible);
}
