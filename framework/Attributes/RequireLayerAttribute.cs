namespace Rirud.Attributes;

/// <summary>Asks that a component's node lies on a layer, given by name or by index.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequireLayerAttribute : Attribute
{
    public RequireLayerAttribute(string layerName) => LayerName = layerName;

    public RequireLayerAttribute(int layerIndex) => LayerIndex = layerIndex;

    public string? LayerName { get; }

    public int? LayerIndex { get; }
}
