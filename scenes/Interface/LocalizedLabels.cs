namespace Zorvelkan.Scenes;

/// <summary>The game scene fills its own localized labels when it starts; this is for all the others.</summary>
internal static class LocalizedLabels
{
    /// <summary>Fills the localized labels of a tree that lies outside the game scene, or is made after its start.</summary>
    public static void FillTexts(this Node root) =>
        _ = new LocalizationService(root.GetAllInChildren<LocalizedTextView>(includeInactive: true));
}
