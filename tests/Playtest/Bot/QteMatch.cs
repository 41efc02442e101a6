namespace Zorvelkan.Playtest;

/// <summary>Has regular levels end in the quick-time fight, with its rules on, as no build does.</summary>
public static class QteMatch
{
    public static GameSetup Setup(bool hasTutorial = false) => (BossMatch.Setup with { HasQteFight = true })
        .Tuned<QteFightingSettings>(rules => (rules.IsAvailable, rules.IsTutorialAvailable) = (true, hasTutorial));

    /// <summary>Whether the step can be played now: shown, and not on its way out.</summary>
    public static bool IsOpen(this QteBaseView? step) => step is { Node.ActiveInHierarchy: true, _canvasGroup.Interactable: true };
}
