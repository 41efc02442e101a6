namespace LevelEditorCrowd.Services;

/// <summary>
/// Maps between the crowd editor's cameras and the screen, and moves the work area along the level. The work area keeps
/// the scale of the settings at any window size, so that the frames of placed objects fit them.
/// </summary>
public sealed class CrowdEditorCameraService(EditorCameraView cameraView, CrowdEditorModel model) : EditorCameraServiceBase(cameraView)
{
    protected override float PathSize => model.PathSize;

    /// <summary>Makes the top camera show as much of the level as its window holds at the given scale.</summary>
    public void SetTopCanvasScale(float scale)
    {
        var camera = Camera(EditorCameraType.Top);
        if (Area(camera).Height > 0)
            camera.OrthographicSize = Area(camera).Height / (2 * scale);
    }
}
