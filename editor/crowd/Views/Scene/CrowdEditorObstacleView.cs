/*
 * Activates the wired node whose index equals the type and deactivates the others, so a type
 * outside 0 to TotalKinds - 1 leaves none showing.
 */
namespace LevelEditorCrowd.Views.Scene;

/// <summary>An obstacle, showing the look of its kind only.</summary>
public sealed class CrowdEditorObstacleView : Component
{
    [Wired] internal Node[] _obstacles = [];

    public int Type { get; private set; }

    public int TotalKinds => _obstacles.Length;

    public void SetType(int type)
    {
        Type = type;
        for (var i = 0; i < _obstacles.Length; i++)
            _obstacles[i].SetActive(i == type);
    }

    protected override void OnCreate() => SetType(Type);
}
