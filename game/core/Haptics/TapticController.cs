/*
 * Maps game events to vibration types and plays them through the platform's vibration manager. The
 * constructor turns each table entry into a listener by way of ListenTo: the common table on every
 * platform, the second table and MemberCreated on iOS only. Each listener ends in PlayFeedback,
 * which is public and decides at the moment of the event whether the device may vibrate.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Answers the game's events with vibrations.</summary>
public sealed class TapticController : Controller
{
    /// <summary>
    /// One vibration per event: as the entries are written with indexers, a key listed twice would
    /// not throw, and the later entry would replace the earlier one.
    /// </summary>
    private readonly Dictionary<RirudEvent, VibrationType> _commonVibrations = new()
    {
        [HeroEvents.Punch] = VibrationType.Heavy,
        [HeroEvents.Fall] = VibrationType.Double,
        [HeroEvents.KickCompleted] = VibrationType.HeavyTriple,
        [HeroEvents.FatalityCompleted] = VibrationType.HeavyTriple,
        [HeroEvents.ColorChanged] = VibrationType.Triple,
        [BossEvents.Punch] = VibrationType.Heavy,
        [BossEvents.Fall] = VibrationType.Heavy,
        [BossEvents.CompleteFlying] = VibrationType.Double,
        [BossEvents.FatalityCompleted] = VibrationType.HeavyTriple,
        [GameEvents.GemCollected] = VibrationType.Medium,
        [GameEvents.MobSmashed] = VibrationType.Heavy,
        [GameEvents.UpgradeKick] = VibrationType.Double,
        [GameEvents.UpgradeMultiplier] = VibrationType.Double,
        [GameEvents.ObstacleClosed] = VibrationType.Triple,
        [GameEvents.GiftboxOpened] = VibrationType.HeavyTriple,
        [BigBossEvents.Fall] = VibrationType.Heavy,
        [BigBossEvents.Rage] = VibrationType.Triple,
        [BigBossEvents.Beaten] = VibrationType.HeavyTriple,
        [BigBossEvents.Defeated] = VibrationType.HeavyTriple,
        [BigBossEvents.Punch] = VibrationType.HeavyTriple,
        [BigBossEvents.Missed] = VibrationType.HeavyTriple,
        [WallEvents.LastWallReached] = VibrationType.Heavy,
        [WallEvents.Feedback] = VibrationType.HeavyTriple,
        [GemRushEvents.Completed] = VibrationType.Double,
        [ChestRoomEvents.KeyCollected] = VibrationType.Triple,
        [EnemyEvents.FatalityCompleted] = VibrationType.HeavyTriple,
        [EnemyEvents.Lose] = VibrationType.Double,
        [CrowdEvents.GoodMultiplierCollected] = VibrationType.Triple,
        [CrowdEvents.BadMultiplierCollected] = VibrationType.Double,
        [CrowdEvents.MemberDrown] = VibrationType.Heavy,
        [CrowdEvents.MemberMerged] = VibrationType.Normal,
        [CrowdEvents.HeroDamage] = VibrationType.Heavy,
    };

    /// <summary>
    /// No key here is also in the common table. One that was in both would get two listeners on iOS
    /// and play twice.
    /// </summary>
    private readonly Dictionary<RirudEvent, VibrationType> _iOSVibrations = new()
    {
        [GameEvents.BalanceCounting] = VibrationType.Medium,
        [LavaEvents.Feedback] = VibrationType.Heavy,
        [GameEvents.ButtonClicked] = VibrationType.Double,
        [GameEvents.KeysProgressUpdated] = VibrationType.Triple,
        [ChestRoomEvents.ButtonClicked] = VibrationType.Double,
        [ChestRoomEvents.RegularPrizeCollected] = VibrationType.Heavy,
        [ChestRoomEvents.BestPrizeCollected] = VibrationType.HeavyTriple,
    };

    private readonly GameModel _model;
    private readonly IVibrationManager _vibrationManager;

    public TapticController(GameModel model, IVibrationManager vibrationManager)
    {
        _model = model;
        _vibrationManager = vibrationManager;

        AddListener(GameEvents.MobCollected, () => PlayFeedback(VibrationType.Medium));
        ListenTo(_commonVibrations);
        // Whatever is added below this test is heard on iOS alone; listeners for all platforms
        // belong above it.
        if (!App.IsIOS)
            return;

        ListenTo(_iOSVibrations);
        AddListener(CrowdEvents.MemberCreated, () => PlayFeedback(VibrationType.Light));
    }

    public void PlayFeedback(VibrationType type)
    {
        // Read on each call, so a change of the player's setting counts from the next event, with
        // no need to remove listeners.
        if (!_model.IsVibroDisabled && !Host.IsEditor)
            _vibrationManager.PlayVibration(type);
    }

    private void ListenTo(Dictionary<RirudEvent, VibrationType> vibrations)
    {
        // Each pass has its own type variable, so each listener keeps its own: BossEvents.Fall
        // plays Heavy, although later entries hold other types.
        foreach (var (@event, type) in vibrations)
            AddListener(@event, () => PlayFeedback(type));
    }
}
