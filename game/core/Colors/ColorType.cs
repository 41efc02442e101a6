namespace Game.Constants;

/// <summary>The colour schemes: four teams, the boss, the shrink flash and the upgrade burst.</summary>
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
