namespace Game.Features.CrowdMode.Views;

/// <summary>A gate that paints the crowd.</summary>
public sealed class CrowdPainterView : Component;
