/*
 * Maps game events to sound IDs and each ID to one player, which picks a variant and enforces the
 * sound's minimum interval. The constructor subscribes to the events and then builds the players
 * from the settings. An event's listener looks its player up only when the event comes, and the
 * model's mute flag is read at that moment too, so a changed setting counts from the next sound
 * on.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Answers the game's events with sounds, and plays the music.</summary>
public sealed partial class SoundController : Controller
{
    private readonly SoundSourceContainer _container;
    private readonly GameModel _model;
    private readonly Dictionary<SoundID, SoundPlayer> _soundsById = [];

    public SoundController(SoundSourceContainer container, SoundSettings settings, GameModel model)
    {
        _container = container;
        _model = model;

        AddListener(GameEvents.MobCollected, OnMobCollected);
        PlayOn(GameEvents.PainterReached, SoundID.ColorChanging);
        PlayOn(WallEvents.Smash, SoundID.WallSmashing);
        PlayOn(GameEvents.ClaimRewards, SoundID.ClaimGems);
        PlayOn(GameEvents.Revive, SoundID.Revive);
        PlayOn(GameEvents.SpringTriggered, SoundID.Wind);
        PlayOn(LevelEvents.Failed, SoundID.LevelFailed);
        PlayOn(CrowdEvents.MemberCreated, SoundID.MobCollected);
        PlayOn(CrowdEvents.MergeCrowds, SoundID.Merge);
        PlayOn(CrowdEvents.PushingStart, SoundID.Push);
        PlayOn(CrowdEvents.AssembleToGiant, SoundID.Merge);
        PlayOn(ChestRoomEvents.ClaimPrizes, SoundID.ClaimGems);
        PlayOn(ChestRoomEvents.BestPrizeCollected, SoundID.Firework);
        // Music waits for the loaded player state, since the mute flag decides whether it starts.
        AddListener(GameEvents.AfterLoadPlayerState, PlayBGM);
        AddListener(GameEvents.SoundsEnableChanged, PlayBGM);
        foreach (var (@event, id) in _soundsByEvent)
            PlayOn(@event, id);

        foreach (var data in settings.Sounds)
            RegisterSound(data);
    }

    public void PlaySound(SoundID id)
    {
        // The one mute check for event sounds; listeners need none of their own.
        if (!_model.IsSoundDisabled)
            FindPlayer(id)?.Play();
    }

    /// <summary>Does nothing while sound is on.</summary>
    public void StopSound(SoundID id)
    {
        if (_model.IsSoundDisabled)
            FindPlayer(id)?.Stop();
    }

    /// <summary>
    /// Reads the flag rather than taking an argument, so the flag must be changed before the event
    /// that leads here is raised.
    /// </summary>
    public void PlayBGM()
    {
        if (_model.IsSoundDisabled)
            StopSound(SoundID.BGM);
        else
            PlaySound(SoundID.BGM);
    }

    /// <summary>
    /// In rage mode a mob of any colour counts as a right one; otherwise its preset must be the
    /// hero's own.
    /// </summary>
    private void OnMobCollected(ColorPreset preset) =>
        PlaySound(preset == _model.HeroColorPreset || _model.IsRageMode ? SoundID.MobCollected : SoundID.WrongMobCollected);

    private void PlayOn(RirudEvent @event, SoundID id) => AddListener(@event, () => PlaySound(id));

    /// <summary>
    /// For events that carry a value, which the sound ignores.
    /// </summary>
    private void PlayOn<T>(RirudEvent<T> @event, SoundID id) => AddListener(@event, () => PlaySound(id));

    private void RegisterSound(SoundData data)
    {
        // A bad entry is logged and skipped, so the rest still register; of two entries with the
        // same ID the first stays.
        if (data.Id == SoundID.None)
            LogError("Trying to add sound without ID.");
        else if (_soundsById.ContainsKey(data.Id))
            LogError($"Trying to add sound twice. Sound ID = {data.Id}");
        else
            _soundsById[data.Id] = new SoundPlayer([.. data.Sounds.Select(clip => _container.RegisterSound(clip, data.Volume, data.Loop))], data);
    }

    /// <summary>
    /// An ID without a player is logged and gives null, which callers pass over, so a missing sound
    /// doesn't break the event that asked for it.
    /// </summary>
    private SoundPlayer? FindPlayer(SoundID id)
    {
        if (!_soundsById.TryGetValue(id, out var player))
            LogError($"There is no sound with ID = {id}");
        return player;
    }
}
