namespace Game.Models;

/// <summary>The running game's state, shared by all controllers. Events announce its changes.</summary>
public sealed class GameModel : PlayerStateData
{
    public bool IsRageMode;
    public bool IsBigBossTutorial;
    public bool IsHeroBeaten; // The hero cannot take another blow: the boss's next attack finishes him.
    public bool IsBossBeaten; // Likewise for the boss.
    public bool IsWallWasReached; // The last finish flight hit the end wall.
    public bool IsTimeout; // The timeout bar has run out.
    public bool IsPlayerStateLoaded; // Until then a level request would be overwritten by the stored one.

    public ColorType HeroStartColor;
    public int HeroLevel; // His size, in mobs.
    public int HeroTargetLevel; // The size that earns the crown.
    public int HeroMaxLevel; // The largest size that this level allows.
    public float HeroHealth;
    public float HeroSpeed;
    public float HeroScale;
    public float HeroPower;
    public float HeroMovingDelta; // How far the last step took him forward.
    public float HeroTargetX;

    public float LimitedOfferEndTimeStamp; // Seconds since start-up.
    public int BossLevel;
    public BigBossTutorialStep BigBossTutorialStep;
    public QteType CurrentQteType;
    public float BossHealth;

    public int MobsCollected;
    public int GemsCollected;
    public int GemsInLevel;
    public int MaxMobsInLevel; // The mobs that the hero can collect, one to a row.
    public float ActiveMultiplier;

    public CrowdState CrowdState;
    public int CrowdLevel;
    public int CrowdMaxLevel;
    public int CrowdTargetLevel;

    public LevelType LevelType;
    public HeroState HeroState;
    public BigBossState BigBossState;

    public Vector3 HeroHeadPosition;
    public Vector3 HeroPosition;
    public Quaternion HeroRotation;
    public Vector3 CameraPointerPosition; // The point that the cameras follow.
    public Quaternion CameraPointerRotation;
    public ColorPreset HeroColorPreset;
    public FightingMode FightingMode;
    public Vector3 BossPosition;
    public Vector3 ChestPosition;
    public Vector3 SpringPosition;

    public readonly List<FloatValue> HeroSpeedMultipliers = []; // One for each controller that changes his speed.
    public readonly List<RoadPositionData> RoadPositions = [];

    public int NewComerLevel = 3; // Below this counter, bosses, walls and enemies are weaker.
    public bool HasGuide1;
    public float GuidePosition1 = 81;
    public bool HasGuide2;
    public float GuidePosition2 = 81;
    public float GuideDistance = 14; // A trick guide opens this far before its position.

    public bool IsAdsAvailable => !IsNoAdsPurchased && !IsVipSubscription;

    public bool IsBannerAvailable => IsAdsAvailable;

    public bool IsInterstitialsAvailable => !IsNoAdsPurchased;

    public bool IsRegularLevel => LevelType is LevelType.Regular or LevelType.Creative;

    public bool IsGemRushMode => LevelType == LevelType.GemRush;

    public bool IsBigBossMode => LevelType == LevelType.BigBoss;

    public bool IsCrowdMode => LevelType == LevelType.CrowdMode;

    public bool IsNewComer => Level < NewComerLevel;

    public bool IsHeroDead => HeroHealth <= 0;

    public bool IsBossDead => BossHealth <= 0;

    /// <summary>A gem rush and a crowd level hold the gems taken until the win, which pays them multiplied; others pay each gem at once.</summary>
    public bool PaysGemsAtWin => IsGemRushMode || IsCrowdMode;

    /// <summary>The gems that the won level pays, or would pay once its multiplier has been raised by a factor.</summary>
    public int GetRewards(float factor = 1) => Maths.RoundToInt(ActiveMultiplier * factor * (PaysGemsAtWin ? GemsCollected : MobsCollected));

    public void UpgradeKick()
    {
        KickLevel++;
        SavePlayerState();
    }

    public void UpgradeMultiplier()
    {
        MultiplierLevel++;
        SavePlayerState();
    }

    public void IncreaseLevelNumber()
    {
        Level++;
        SavePlayerState();
    }

    /// <summary>Forgets what the level builder counted and measured.</summary>
    public void Clear()
    {
        RoadPositions.Clear();
        GemsInLevel = 0;
        MaxMobsInLevel = 0;
    }
}
