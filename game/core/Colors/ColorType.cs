namespace Game.Constants;

/// <summary>The colour schemes: four teams, the boss, no team and the upgrade burst.</summary>
public enum ColorType
{
    A,
    B,
    C,
    D,
    Boss,
    Gray,
    Upgrade,
}
