namespace LevelEditor.Services;

/// <summary>Maps between the editor's cameras and the screen, and moves the work area along the level.</summary>
public sealed class EditorCameraService(EditorCameraView cameraView, EditorModel model) : EditorCameraServiceBase(cameraView)
{
    protected override float PathSize => model.PathSize;
}
