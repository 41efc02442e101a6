/*
 * Chooses the shoes once for each loaded level and stands them on the road, again on every
 * restart. Running through them hides the view, marks them as claimed and sends SkinCollected with
 * their data. Clearing the level moves the stored counter on, so that a later level offers the
 * next pair.
 */
namespace Game.Features.SkinTeasing;

/// <summary>Stands shoes that the player does not own on the road, and lends them to the hero who runs through them.</summary>
public sealed class SkinTeasingController : Controller
{
    private readonly SkinTeasingView _view;
    private readonly SkinTeasingModel _model;
    private readonly SkinTeasingService _service;
    private readonly SkinTeasingSettings _settings;
    private readonly ISkinTeasingSkinProvider _skinProvider;

    private SkinData? _skinData; // None on a level without shoes.
    private Node? _skinView;

    public SkinTeasingController(
        SkinTeasingView view, SkinTeasingModel model, SkinTeasingService service, SkinTeasingSettings settings, ISkinTeasingSkinProvider skinProvider)
    {
        _view = view;
        _model = model;
        _service = service;
        _settings = settings;
        _skinProvider = skinProvider;
        view.TriggerEnter.AddListener(OnPickedUp);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, PlaceSkin);
        AddListener(LevelEvents.Clear, OnLevelClear);
    }

    protected override void OnInitialized() => _model.LoadState();

    private void OnLevelLoaded()
    {
        // The choice is kept until another level loads, so a restart puts the same shoes back.
        _skinData = _service.IsAvailable() ? _skinProvider.GetSkinData(_model.Iteration) : null;
        PlaceSkin();
    }

    private void PlaceSkin()
    {
        // A claim counts for one run only, so it is dropped even when no shoes are placed.
        _model.IsSkinClaimed = false;
        _view.Node.SetActive(_skinData != null);
        if (_skinData == null)
            return;

        _skinView.SafeDestroy();
        _skinView = _skinProvider.GetSkinPrefab(_skinData).InstantiateNode(_view.Node);
        _skinView.SetLayerRecursively(Layers.Default);
        _skinView.SetRotation(_settings.SkinRotation);
        _skinView.LocalPosition = _settings.SkinLocalPosition;
        _skinView.SetUniformScale(_settings.SkinScale);
    }

    private void OnPickedUp()
    {
        // PlaceSkin activates the view only when there are shoes, which is why the data is taken
        // as present.
        DispatchEvent(SkinTeasingEvents.SkinCollected, _skinData!);
        _model.IsSkinClaimed = true;
        _view.Node.SetActive(false);
    }

    private void OnLevelClear()
    {
        // Moves on whether or not the shoes were picked up; a level without shoes leaves the
        // counter alone.
        if (_skinData != null)
            _model.IncreaseIteration();
    }
}
