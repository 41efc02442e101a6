namespace LevelEditor.Controllers.Scene;

/// <summary>
/// The level as a whole: opens one of the catalogue or starts an empty one, adds and lays out its segments, and saves it
/// into the catalogue and then into the level files.
/// </summary>
public sealed class EditorLevelController : Controller, IUpdatable
{
    public const string LastOpenedLevelDataKey = "LastOpenedLevelData";
    public const string SavedMessage = "<color=yellow>Level successfully saved.</color>";

    private readonly EditorLevelView _levelView;
    private readonly EditorModel _model;
    private readonly LevelsData _levelsData;
    private readonly EditorSettings _settings;
    private readonly LevelWriter _writer;
    private LevelType? _storedType; // The type under which the level shown lies in the catalogue.

    public EditorLevelController(EditorLevelView levelView, EditorModel model, LevelsData levelsData, EditorSettings settings, LevelWriter writer)
    {
        _levelView = levelView;
        _model = model;
        _levelsData = levelsData;
        _settings = settings;
        _writer = writer;

        AddListener(EditorEvents.NewLevel, OnNewLevel);
        AddListener(EditorEvents.LoadLevel, OnLoadLevel);
        AddListener(EditorEvents.SaveLevel, OnSaveLevel);
        AddListener(EditorEvents.CreateSegment, OnCreateSegment);
        AddListener(EditorEvents.SegmentChanged, OnSegmentChanged);
        AddListener(EditorEvents.SegmentCreated, OnSegmentCreated);
        AddListener(EditorEvents.SegmentRemoved, OnSegmentRemoved);
    }

    public void Update(float dt)
    {
        if (Input.WasKeyReleased(Key.LeftBracket))
            OpenNextLevel(-1);
        else if (Input.WasKeyReleased(Key.RightBracket))
            OpenNextLevel(1);
    }

    public void LoadLevel(int levelNumber, LevelType levelType)
    {
        DispatchEvent(EditorEvents.ClearLevel);
        var level = _levelsData.GetEditorLevelData(levelNumber, levelType);
        (_model.LevelType, _model.LevelNumber, _model.IsSaved) = (level.Type, levelNumber, true);
        _storedType = level.Type;

        foreach (var (i, segment) in level.Segments.Index())
        {
            var data = new EditorSegmentData(i, segment.Type, segment.Value);
            if (segment.Type == LevelSegmentType.Road)
                CreateRoadSegment(data, -1);
            else if (segment.Type is >= LevelSegmentType.Painter and <= LevelSegmentType.Enemies)
                CreateCircleSegment(data, -1);
        }

        SaveLastLevelNumber();
        DispatchEvent(EditorEvents.LevelLoaded);
    }

    public void CreateEmptyTrack(int length)
    {
        for (var i = 0; i < length; i++)
            DispatchEvent(EditorEvents.CreateSegment, new EditorCreateSegmentData(i, i % 2 == 0 ? EditorSegmentType.Road : EditorSegmentType.Circle));
    }

    public EditorRoadController CreateRoadSegment(EditorSegmentData data, int index) => CreateControllerAt<EditorRoadController>(index, data);

    public EditorCircleController CreateCircleSegment(EditorSegmentData data, int index) => CreateControllerAt<EditorCircleController>(index, data);

    /// <summary>Steps through the levels of the type shown, round from the last to the first. A type without levels has nowhere to go.</summary>
    public void OpenNextLevel(int increment)
    {
        var count = _levelsData.GetTotalLevels(_model.LevelType);
        if (count == 0)
            return;

        var next = _model.LevelNumber + increment;
        LoadLevel(next < 0 ? count - 1 : next >= count ? 0 : next, _model.LevelType);
    }

    public void SaveLastLevelNumber() => StorageUtil.SaveData(new EditorLevelData(_model.LevelNumber, _model.LevelType), LastOpenedLevelDataKey);

    public void UpdateLevelSize()
    {
        var z = 0f;
        foreach (var segment in _levelView.Segments)
        {
            segment.Node.LocalPosition = segment.Node.LocalPosition with { Z = z };
            z += segment.Size;
        }

        _levelView.SetEndSegmentPosition(z);
        _model.PathSize = z;
        _model.SegmentPositions = _levelView.GetSegmentPositions();
        DispatchEvent(EditorEvents.LevelSizeChanged);
    }

    protected override void OnInitialized()
    {
        var stored = StorageUtil.LoadData<EditorLevelData>(LastOpenedLevelDataKey);
        if (stored != null && stored.LevelNumber >= 0 && stored.LevelNumber < _levelsData.GetTotalLevels(stored.LevelType))
        {
            LoadLevel(stored.LevelNumber, stored.LevelType);
            return;
        }

        CreateEmptyTrack(_settings.EmptyTrackSize);
    }

    private void OnNewLevel()
    {
        DispatchEvent(EditorEvents.ClearLevel);
        (_model.LevelNumber, _model.IsSaved, _storedType) = (-1, false, null);
        CreateEmptyTrack(_settings.EmptyTrackSize);
    }

    private void OnLoadLevel(EditorLevelData data) => LoadLevel(data.LevelNumber, data.LevelType);

    private void OnCreateSegment(EditorCreateSegmentData data)
    {
        if (data.Type == EditorSegmentType.Circle)
        {
            var type = _model.LevelType == LevelType.GemRush ? LevelSegmentType.GemsCircle : LevelSegmentType.Painter;
            CreateCircleSegment(new EditorSegmentData(data.Index, type, 0), data.Index);
        }
        else
        {
            CreateRoadSegment(new EditorSegmentData(data.Index, LevelSegmentType.Road, -1), data.Index);
        }
    }

    private void OnSegmentCreated()
    {
        _levelView.UpdateSegments();
        UpdateLevelSize();
    }

    private void OnSegmentRemoved()
    {
        _levelView.UpdateSegments();
        UpdateLevelSize();
    }

    private void OnSegmentChanged() => UpdateLevelSize();

    /// <summary>
    /// Runs before the segments, which then append themselves to the emptied record. A level shown under a type other than
    /// its own becomes a new level of that type, and the one it came from stays as it was.
    /// </summary>
    private void OnSaveLevel()
    {
        if (_model.LevelNumber < 0 || _storedType != _model.LevelType)
        {
            _levelsData.CreateNewLevel(_model.LevelType);
            _model.LevelNumber = _levelsData.GetTotalLevels(_model.LevelType) - 1;
        }

        var level = _levelsData.GetEditorLevelData(_model.LevelNumber, _model.LevelType);
        level.Segments.Clear();
        level.Type = _model.LevelType;
        _model.IsSaved = true;
        _storedType = _model.LevelType;
        NextFrameCall(WriteFiles);
    }

    /// <summary>The catalogue holds the level by now; the files get it unless they cannot be written, and then the edits stay here.</summary>
    private void WriteFiles()
    {
        var level = _levelsData.GetEditorLevelData(_model.LevelNumber, _model.LevelType);
        try
        {
            _writer.Save(_levelsData);
        }
        catch (ContentException exception)
        {
            LogError($"The level was not saved: {exception.Message}");
            DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData($"The level was not saved.\n{exception.Message}", null));
            DispatchEvent(EditorEvents.LevelSaved);
            return;
        }

        // The game keeps the pit of each road it has built; an edited road must get a new one.
        foreach (var road in level.Segments.Where(segment => segment.Type == LevelSegmentType.Road))
            Assets.Remove(string.Format(BuildLevelController.LavaMeshPath, road.Value));

        Debug.Log(SavedMessage);
        SaveLastLevelNumber();
        DispatchEvent(EditorEvents.LevelSaved);
    }
}
