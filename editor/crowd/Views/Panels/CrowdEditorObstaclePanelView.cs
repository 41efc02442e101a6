namespace LevelEditorCrowd.Views.Panels;

/// <summary>The property of an obstacle: its kind, which new obstacles take too.</summary>
public sealed class CrowdEditorObstaclePanelView : UiComponent
{
    public readonly Signal<int> TypeChanged = new();

    [Wired] internal EditorIntStepper _typeStepper = null!;

    public int Type
    {
        get => _typeStepper.Value;
        set => _typeStepper.Value = value;
    }

    protected override void OnCreate() => _typeStepper.ValueChanged.AddListener(TypeChanged.Invoke);
}
