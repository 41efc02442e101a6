/*
 * Passes kind and colour changes from the panel to the selected painter through the base's Apply,
 * and shows the second colour's widget only for a double painter. A colour is set together with
 * its preset, which is looked up in the colour helper for edits and first values alike.
 */
namespace LevelEditorCrowd.Controllers.Panels;

/// <summary>Edits a painter; a new one paints A, and B on its second half. A painter from the pool keeps the kind it had.</summary>
public sealed class CrowdEditorPainterPanelController : CrowdEditorPanelControllerBase<CrowdEditorPainterPanelView, CrowdEditorPainterView>
{
    private readonly ColorUtil _colorUtil;

    public CrowdEditorPainterPanelController(CrowdEditorPainterPanelView panelView, ColorUtil colorUtil)
        : base(panelView, CrowdLevelObjectType.Painter, isHidden: true)
    {
        _colorUtil = colorUtil;
        panelView.TypeChanged.AddListener(type => Apply(painter =>
        {
            painter.SetType((CrowdPainterType)type);
            // The kind is read back from the painter after SetType, so the widget's visibility
            // follows what the painter now holds.
            PanelView.SetSecondColorShown(painter.Type == CrowdPainterType.Double);
        }));
        panelView.FirstColorChanged.AddListener(color => Apply(painter => painter.SetFirstColor((ColorType)color, _colorUtil.GetColorPreset((ColorType)color))));
        panelView.SecondColorChanged.AddListener(color => Apply(painter => painter.SetSecondColor((ColorType)color, _colorUtil.GetColorPreset((ColorType)color))));
    }

    protected override void UpdateValues(CrowdEditorPainterView preview) => PanelView.SetValues(preview);

    protected override void SetInitialValues(CrowdEditorPainterView preview)
    {
        preview.SetFirstColor(ColorType.A, _colorUtil.GetColorPreset(ColorType.A));
        preview.SetSecondColor(ColorType.B, _colorUtil.GetColorPreset(ColorType.B));
    }
}
