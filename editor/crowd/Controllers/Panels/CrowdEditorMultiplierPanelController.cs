/*
 * Passes the mode, value and speed widgets' changes to the selected gate through the base's Apply,
 * and fills the widgets from a gate when it is selected. A created gate gets its first values here
 * even though it is not yet the selected one.
 */
namespace LevelEditorCrowd.Controllers.Panels;

/// <summary>Edits a gate; a new one multiplies by 2 and stays put.</summary>
public sealed class CrowdEditorMultiplierPanelController : CrowdEditorPanelControllerBase<CrowdEditorMultiplierPanelView, CrowdEditorMultiplierView>
{
    private const int InitialValue = 2;

    public CrowdEditorMultiplierPanelController(CrowdEditorMultiplierPanelView panelView)
        : base(panelView, CrowdLevelObjectType.Multiplier, isHidden: true)
    {
        panelView.ModeChanged.AddListener(mode => Apply(gate => gate.SetMode((CrowdMultiplierMode)mode)));
        panelView.ValueChanged.AddListener(value => Apply(gate => gate.SetValue(value)));
        panelView.SpeedChanged.AddListener(speed => Apply(gate => gate.SetSpeed(speed)));
    }

    protected override void UpdateValues(CrowdEditorMultiplierView preview) => PanelView.SetValues(preview);

    /// <summary>
    /// Sets all three properties that the panel edits, so a new gate does not depend on what its
    /// view held before.
    /// </summary>
    protected override void SetInitialValues(CrowdEditorMultiplierView preview)
    {
        preview.SetMode(CrowdMultiplierMode.Multiply);
        preview.SetValue(InitialValue);
        preview.SetSpeed(0);
    }
}
