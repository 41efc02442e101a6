namespace Game.Features.CrowdMode.DataTypes;

/// <summary>The members of a column that join the crowd, in the order in which they take its front cells.</summary>
public readonly record struct CrowdMergeData(List<CrowdMemberView> Members);
