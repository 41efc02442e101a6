namespace LevelEditor.Views.Scene;

/// <summary>The editor's two cameras: the strip over the whole level and the work area.</summary>
public sealed class EditorCameraView : Component
{
    [Wired] internal Camera _navigatorCamera = null!;
    [Wired] internal Camera _topCamera = null!;

    public Camera? GetCameraByType(EditorCameraType type) => type switch
    {
        EditorCameraType.Top => _topCamera,
        EditorCameraType.Navigator => _navigatorCamera,
        _ => null,
    };
}
