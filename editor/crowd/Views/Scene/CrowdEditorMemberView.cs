/*
 * Tints one renderer through a property block that OnCreate takes from the renderer, or makes new
 * if it has none; SetColor writes into that block, so OnCreate must come first.
 */
namespace LevelEditorCrowd.Views.Scene;

/// <summary>One member standing in a column, in his team's colours.</summary>
public sealed class CrowdEditorMemberView : Component
{
    [Wired] internal Renderer _renderer = null!;
    private PropertyBlock _propertyBlock = null!;

    public void SetColor(ColorPreset preset)
    {
        _propertyBlock.Color = preset.BodyColor;
        _propertyBlock.SetColor(ShaderProperties.OutlineColorProperty, preset.OutlineColor);
        _renderer.Properties = _propertyBlock;
    }

    protected override void OnCreate() => _propertyBlock = _renderer.Properties ?? new PropertyBlock();
}
