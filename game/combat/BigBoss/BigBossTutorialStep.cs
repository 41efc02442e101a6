namespace Game.Constants;

/// <summary>The lesson that the big-boss tutorial is teaching.</summary>
public enum BigBossTutorialStep
{
    None,
    FirstAttack,
    SecondAttack,
    FirstTiring,
}
