namespace LevelEditor.Controllers.Canvas;

/// <summary>Moves the road editor's work area along the level.</summary>
public sealed class EditorNavigatorController(EditorNavigatorView navigatorView, EditorTopView topView, EditorCameraService cameraService)
    : EditorNavigatorControllerBase(navigatorView, topView, cameraService);
