/*
 * Keeps at most one advert balloon under its control and places it in every frame. Once the
 * player's state is loaded, and if adverts are available, it starts the advertising kit and
 * listens to level and fight events. Those that change the state replace the balloon through
 * SetState and CreateBalloon; the others call MoveToNextPlace, which only sets the two places and
 * a progress value. Update turns these into a position, so a moving balloon still follows the
 * camera or the hero.
 */
namespace Game.Controllers.Platform;

/// <summary>Hangs an advert balloon beside the run, and moves it to the part of the level that is playing.</summary>
public sealed class LiveAdsController : Controller, IUpdatable
{
    /// <summary>
    /// Applies to the first balloon this controller makes; later ones are created as soon as the
    /// state is set.
    /// </summary>
    public const float FirstLaunchDelay = 2;

    // The kit's fallback pictures, taken in turn; the names are data.
    internal readonly string[] HorizontalBanners =
        ["LiveAds/Fizzberry_600x450.jpg", "LiveAds/KartRally_600x450.jpg", "LiveAds/CrunchyStars_600x450.jpg", "LiveAds/SunnyIsles_600x450.jpg"];

    internal readonly string[] VerticalBanners =
        ["LiveAds/ZoomSneakers_450x600.jpg", "LiveAds/TickTock_450x600.jpg", "LiveAds/HotNoodle_450x600.jpg", "LiveAds/GlamGems_450x600.jpg"];

    private readonly Camera _camera;
    private readonly LiveAdsBannerView _bannerView;
    private readonly HeroView _heroView;
    private readonly GameModel _model;
    private readonly LiveAdsSdkSettings _settings;

    /// <summary>
    /// Counts balloons of both orientations together and is not reset with the level, so the
    /// pictures go on changing from run to run.
    /// </summary>
    private int _bannerIndex;
    /// <summary>
    /// The place in the current balloon's list, back to 0 with each new balloon.
    /// </summary>
    private int _transformIndex;
    private bool _isFirstLaunch = true;
    private BalloonState _balloonState;
    private LiveAdsBalloonView? _activeBalloon;
    private BalloonTransform _balloonTransform;
    private BalloonTransform _nextTransform;
    /// <summary>
    /// At 1 the balloon rests at _balloonTransform and _nextTransform is not read; below 1 Update
    /// blends the two.
    /// </summary>
    private float _moveProgress = 1; // Of the move from the current place to the next one.

    public LiveAdsController(Camera camera, LiveAdsBannerView bannerView, HeroView heroView, GameModel model, LiveAdsSettings settings)
    {
        _camera = camera;
        _bannerView = bannerView;
        _heroView = heroView;
        _model = model;
        _settings = settings.LiveAdsSdkSettings;
    }

    public enum BalloonState
    {
        Running,
        BigBoss,
        GemRush,
        Flying,
    }

    public LiveAdsBalloonView? ActiveBalloon => _activeBalloon;

    public void Update(float dt)
    {
        // A destroyed balloon can still be held in the field, so its node is tested as well as the
        // reference.
        if (_activeBalloon == null || _activeBalloon.Node.IsDestroyed)
            return;

        var node = _activeBalloon.Node;
        // Both ends of a move are worked out for this frame and then blended, so the path bends
        // with a camera or hero that moves meanwhile.
        var (position, heading) = Place(node, _balloonTransform);
        if (_moveProgress < 1)
        {
            var (next, nextHeading) = Place(node, _nextTransform);
            (position, heading) = (Vector3.Lerp(position, next, _moveProgress), Maths.LerpAngle(heading, nextHeading, _moveProgress));
        }

        node.LocalPosition = position;
        node.LocalEulerAngles = new Vector3(0, heading, 0);
    }

    /// <summary>Where a place puts the balloon, beside its parent, and its turn about the vertical axis.</summary>
    private (Vector3 Position, float Heading) Place(Node balloon, BalloonTransform place)
    {
        if (place.IsInView)
        {
            // The offset is turned with the camera into a world point and then brought into the
            // parent's space, because Update sets a local position; without a parent the two are
            // the same. The heading comes from the camera's forward direction on the ground:
            // forward along Z gives 0 degrees, along X gives 90.
            var camera = _camera.Node;
            var world = camera.Position + camera.Rotation.Rotate(place.Position);
            var facing = Maths.RadToDeg * MathF.Atan2(camera.Forward.X, camera.Forward.Z);
            return (balloon.Parent?.InverseTransformPoint(world) ?? world, facing + place.Rotation);
        }

        if (_balloonState == BalloonState.BigBoss)
        {
            // Only the hero's turn about the vertical axis counts, so leaning does not swing the
            // balloon. With the hero at 90 degrees and a place turned by 10, the balloon faces
            // 100.
            var heading = _heroView.Node.LocalEulerAngles.Y;
            return (_heroView.Node.LocalPosition + Rotations.Euler(new Vector3(0, heading, 0)).Rotate(place.Position), heading + place.Rotation);
        }

        // The sideways part of the pointer is dropped, so a place with X 3 stays at X 3 however
        // far the run drifts to the side.
        return ((_model.CameraPointerPosition with { X = 0 }) + place.Position, place.Rotation);
    }

    // What the player has bought is known only once the stored state is loaded, a frame after the start.
    protected override void OnInitialized() => AddListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);

    private void OnPlayerStateLoaded()
    {
        // Removed even when there are no adverts to show, so a second load of the state cannot
        // start another kit or attach the listeners below twice.
        RemoveListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);
        if (!_model.IsAdsAvailable)
            return;

        StartKit();
        AddListener(GameEvents.GdprApproved, () => LiveAdsSdk.Instance?.SetConsent(true, ""));
        AddListener(GameEvents.StartFighting, OnStartFighting);
        AddListener(BossEvents.Reached, OnBossReached);
        AddListener(HeroEvents.Fatality, () => SetState(BalloonState.Flying));
        AddListener(LevelEvents.Loaded, ResetBalloon);
        AddListener(LevelEvents.Restart, ResetBalloon);
        AddListener(BigBossEvents.Beaten, MoveToNextPlace);
        AddListener(BigBossEvents.Defeated, MoveToNextPlace);
        AddListener(GemRushEvents.ChestOpen, MoveToNextPlace);
        AddListener(GameEvents.WinPopupShown, () => { });
        AddListener(LevelEvents.Next, () => { });
    }

    private void StartKit()
    {
        var kit = new Node("Live Ads Kit").Attach<LiveAdsSdk>();
        kit.Node.KeepAcrossScenes();
        var app = _settings.GetAppSettings();
        kit.Configure(app.AppIdentifier, app.AppKey);
        kit.SetTextureOptions(generatesTextures: true, updatesOnGpu: true);
        kit.SetViewCamera(_camera);
        if (App.IsIOS)
            kit.SetTrackingPromptAtStart(true);
    }

    private void OnStartFighting()
    {
        // In any other mode the fight begins with the balloon that is already there.
        if (_model.IsGemRushMode)
            SetState(BalloonState.GemRush);
        else if (_model.IsBigBossMode)
            SetState(BalloonState.BigBoss);
    }

    private void OnBossReached()
    {
        // Other level types keep the balloon where it is, since their moves come from the big boss
        // and chest events.
        if (_model.LevelType is LevelType.Regular or LevelType.CrowdMode)
            MoveToNextPlace();
    }

    private void ResetBalloon()
    {
        // Routines stop first, so that no running move goes on changing the progress of the next
        // balloon. The old one is destroyed at once instead of sinking away, and SetState then
        // finds nothing to hide.
        StopAllRoutines();
        _activeBalloon?.Node.DestroyNow();
        _activeBalloon = null;
        SetState(BalloonState.Running);
    }

    private void SetState(BalloonState state)
    {
        if (!_model.IsAdsAvailable)
            return;

        _balloonState = state;
        // Hide lets the balloon sink and destroy its own node. The reference is dropped straight
        // away, so Update stops placing it and a new balloon can rise while the old one leaves.
        if (_activeBalloon is { Node.IsDestroyed: false })
            _activeBalloon.Hide();
        _activeBalloon = null;
        StopAllRoutines();

        if (_isFirstLaunch)
        {
            _isFirstLaunch = false;
            DelayedCall(FirstLaunchDelay, CreateBalloon);
        }
        else
        {
            CreateBalloon();
        }
    }

    private void CreateBalloon()
    {
        // Asked again because the answer can change during the first delay.
        if (!_model.IsAdsAvailable)
            return;

        var balloon = GetBalloonSettings(_balloonState);
        _transformIndex = 0;
        (_balloonTransform, _moveProgress) = (balloon.Transforms[0], 1);
        // It shares the hero's parent, because Place gives positions in the same space as the
        // hero's local position.
        _activeBalloon = balloon.Prefab.Instantiate(_heroView.Node.Parent);
        _activeBalloon.Node.LocalEulerAngles = new Vector3(0, _balloonTransform.Rotation, 0);

        var names = balloon.Orientation == LiveAdsOrientation.Vertical ? VerticalBanners : HorizontalBanners;
        // The counter is used and then raised: at 5, with 4 names, 5 % 4 picks the name at 1 and
        // leaves 6 for the next balloon.
        _activeBalloon.SetFallbackPath(names[_bannerIndex++ % names.Length]);
        // Places the balloon right away, so it is not left where its template puts it until the
        // next update.
        Update(0);
    }

    private void MoveToNextPlace()
    {
        var places = GetBalloonSettings(_balloonState);
        // The index may run past the end of the list, and GetLooped brings it back: with 3 places,
        // a move from index 2 leads to the first place. With a single place both ends are the
        // same.
        var (from, to) = (places.Transforms.GetLooped(_transformIndex), places.Transforms.GetLooped(_transformIndex + 1));
        _transformIndex++;
        (_balloonTransform, _nextTransform, _moveProgress) = (from, to, 0);
        StartRoutine(Tweener.Tween(places.TransformTweenTime, ratio =>
        {
            // Both places are worked out afresh each frame, since one of them may follow the camera.
            _moveProgress = Maths.Clamp01(ratio);
            // Update reads only the current place once progress is 1, so without this the balloon
            // would jump back to where the move began.
            if (_moveProgress >= 1)
                _balloonTransform = to;
        }));
    }

    private LiveAdsBalloonSettings GetBalloonSettings(BalloonState state) => state switch
    {
        BalloonState.BigBoss => _settings.BigBossBalloonSettings,
        BalloonState.GemRush => _settings.GemRushBalloonSettings,
        BalloonState.Flying => _settings.FlyingBalloonSettings,
        _ => _settings.RunningBalloonSettings,
    };
}
