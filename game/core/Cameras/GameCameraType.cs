namespace Game.Constants;

/// <summary>The game's virtual cameras, in the order of the camera view's list.</summary>
public enum GameCameraType
{
    Idle,
    Running,
    Fighting,
    HeroFatality,
    BossFatality,
    FinishTrack,
    Losing,
    Wall,
    GemRush,
    ChestOpen,
    WallBreaking,
    BigBoss,
    BigBossBeaten,
    BigBossDefeated,
    BigBossVictory,
    Dodge,
    Jump,
    Crowd,
    Pushing,
    WallPushing,
}
