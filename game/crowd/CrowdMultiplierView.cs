namespace Game.Features.CrowdMode.Views;

/// <summary>A sign on the road that changes the crowd's size.</summary>
public sealed class CrowdMultiplierView : Component;
