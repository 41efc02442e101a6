namespace LevelEditorCrowd.Controllers.Panels;

/// <summary>Edits an obstacle's kind; a new obstacle takes the kind that the panel shows.</summary>
public sealed class CrowdEditorObstaclePanelController : CrowdEditorPanelControllerBase<CrowdEditorObstaclePanelView, CrowdEditorObstacleView>
{
    public CrowdEditorObstaclePanelController(CrowdEditorObstaclePanelView panelView)
        : base(panelView, CrowdLevelObjectType.Obstacle, isHidden: false) =>
        panelView.TypeChanged.AddListener(type => Apply(obstacle => obstacle.SetType(type)));

    protected override void UpdateValues(CrowdEditorObstacleView preview) => PanelView.Type = preview.Type;

    protected override void SetInitialValues(CrowdEditorObstacleView preview) => preview.SetType(PanelView.Type);
}
