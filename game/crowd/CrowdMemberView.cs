namespace Game.Features.CrowdMode.Views;

/// <summary>One figure of the crowd.</summary>
public sealed class CrowdMemberView : Component;
