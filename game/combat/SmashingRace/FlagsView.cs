/*
 * SetColors gives the pair its two colours by writing them to separate shader properties of the
 * one renderer's material.
 */
namespace Game.Views.Gameplay;

/// <summary>A pair of flags beside the race's road.</summary>
public sealed class FlagsView : Component
{
    private static readonly ShaderProperty FirstColorProperty = "_ColorR";
    private static readonly ShaderProperty SecondColorProperty = "_ColorG";

    [Wired] internal Renderer _renderer = null!;

    public void SetColors(Color first, Color second)
    {
        _renderer.Material.SetColor(FirstColorProperty, first);
        _renderer.Material.SetColor(SecondColorProperty, second);
    }
}
