namespace LevelEditorCrowd.Views.Scene;

/// <summary>A painter across the whole road, or a double one of two halves, in the colours it will paint.</summary>
public sealed class CrowdEditorPainterView : Component
{
    private const int FieldMaterial = 0;
    private const int BaseMaterial = 1;

    [Wired] internal Node _singleContainer = null!;
    [Wired] internal Node _doubleContainer = null!;
    [Wired] internal MeshRenderer _singleMeshRenderer = null!;
    [Wired] internal MeshRenderer _firstMeshRenderer = null!;
    [Wired] internal MeshRenderer _secondMeshRenderer = null!;

    public CrowdPainterType Type { get; private set; }

    public ColorType FirstColor { get; private set; }

    public ColorType SecondColor { get; private set; }

    public void SetType(CrowdPainterType type)
    {
        Type = type;
        _singleContainer.SetActive(type == CrowdPainterType.Single);
        _doubleContainer.SetActive(type == CrowdPainterType.Double);
    }

    public void SetFirstColor(ColorType color, ColorPreset preset)
    {
        FirstColor = color;
        SetPresetToRenderer(preset, _singleMeshRenderer);
        SetPresetToRenderer(preset, _firstMeshRenderer);
    }

    public void SetSecondColor(ColorType color, ColorPreset preset)
    {
        SecondColor = color;
        SetPresetToRenderer(preset, _secondMeshRenderer);
    }

    public static void SetPresetToRenderer(ColorPreset preset, MeshRenderer renderer)
    {
        renderer.Materials[FieldMaterial].Color = preset.PainterFieldColor;
        renderer.Materials[BaseMaterial].Color = preset.PainterBaseColor;
    }

    /// <summary>Each painter is built with materials of its own, so that one painter's colours are not another's.</summary>
    protected override void OnCreate() => SetType(Type);
}
