namespace LevelEditorCrowd.Controllers.Canvas;

/// <summary>Moves the crowd editor's work area along the level, at the scale that its settings give the top view.</summary>
public sealed class CrowdEditorNavigatorController(
    EditorNavigatorView navigatorView, EditorTopView topView, CrowdEditorCameraService cameraService, CrowdEditorSettings settings)
    : EditorNavigatorControllerBase(navigatorView, topView, cameraService)
{
    public override void Update(float dt)
    {
        // At the settings' scale, the frames of placed objects fit what they stand for.
        cameraService.SetTopCanvasScale(settings.CanvasScale);
        base.Update(dt);
    }
}
