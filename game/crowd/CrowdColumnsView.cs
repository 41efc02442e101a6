namespace Game.Features.CrowdMode.Views;

/// <summary>Three columns of opponents across the road.</summary>
public sealed class CrowdColumnsView : Component;
