/*
 * Connects the columns panel's widgets to the selected columns group. Each listener set up in the
 * constructor turns one widget's new value into one setter call through the base's Apply, which
 * does nothing without a selection and otherwise tells the selected object that it changed. The
 * base calls SetInitialValues when a group is created and UpdateValues when one is selected, so
 * the widgets then show that group's values.
 */
namespace LevelEditorCrowd.Controllers.Panels;

/// <summary>Edits a columns group; a new one gets a D painter, columns of A, B and C, and nine members in each.</summary>
public sealed class CrowdEditorColumnsPanelController : CrowdEditorPanelControllerBase<CrowdEditorColumnsPanelView, CrowdEditorColumnsView>
{
    private readonly CrowdModeSettings _settings;
    private readonly Factory<CrowdEditorMemberView> _memberFactory;
    private readonly ColorUtil _colorUtil;

    public CrowdEditorColumnsPanelController(
        CrowdEditorColumnsPanelView panelView, CrowdModeSettings settings, Factory<CrowdEditorMemberView> memberFactory, ColorUtil colorUtil)
        : base(panelView, CrowdLevelObjectType.Columns, isHidden: true)
    {
        _settings = settings;
        _memberFactory = memberFactory;
        _colorUtil = colorUtil;
        // Colours arrive as plain values and are cast to ColorType unchecked, so the panel's
        // numbering has to match the enum's.
        panelView.PainterColorChanged.AddListener(color => Apply(columns => columns.SetPainterColor((ColorType)color)));
        panelView.FirstColorChanged.AddListener(color => Apply(columns => columns.SetFirstColor((ColorType)color)));
        panelView.SecondColorChanged.AddListener(color => Apply(columns => columns.SetSecondColor((ColorType)color)));
        panelView.ThirdColorChanged.AddListener(color => Apply(columns => columns.SetThirdColor((ColorType)color)));
        panelView.FirstSizeChanged.AddListener(size => Apply(columns => columns.SetFirstSize(size)));
        panelView.SecondSizeChanged.AddListener(size => Apply(columns => columns.SetSecondSize(size)));
        panelView.ThirdSizeChanged.AddListener(size => Apply(columns => columns.SetThirdSize(size)));
    }

    protected override void UpdateValues(CrowdEditorColumnsView preview) => PanelView.SetValues(preview);

    protected override void SetInitialValues(CrowdEditorColumnsView preview) => preview.Initialize(_settings, _memberFactory, _colorUtil);
}
