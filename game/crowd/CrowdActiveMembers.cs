namespace Game.Features.CrowdMode.DataTypes;

/// <summary>The members who follow the hero, in formation order: member i stands in column i mod the columns, row i / the columns.</summary>
public sealed class CrowdActiveMembers : List<CrowdMemberView>;
