/*
 * Writes each figure straight into its label, tints the mob icon and switches the whole mob
 * counter on or off. It keeps no tally of its own, so callers pass the new total and not the
 * increase.
 */
namespace Game.Views.Canvas;

/// <summary>The counters of the mobs and gems taken in this run.</summary>
public sealed class CollectablesView : HidableComponent
{
    [Wired] internal Image _mobIcon = null!;
    [Wired] internal Label _mobsText = null!;
    [Wired] internal Label _gemsText = null!;
    [Wired] internal Node _mobsCounter = null!;

    public void SetMobs(int count) => _mobsText.Text = $"{count}";

    public void SetGems(int count) => _gemsText.Text = $"{count}";

    public void SetMobColor(Color color) => _mobIcon.Color = color;

    public void SetMobsEnabled(bool isEnabled) => _mobsCounter.SetActive(isEnabled);
}
