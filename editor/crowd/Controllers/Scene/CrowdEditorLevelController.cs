namespace LevelEditorCrowd.Controllers.Scene;

/// <summary>
/// The crowd level as a whole: opens one of the catalogue or starts an empty track, adds and lays out its segments, and
/// saves it into the catalogue and then into the crowd file.
/// </summary>
public sealed class CrowdEditorLevelController : Controller, IUpdatable
{
    public const string LastOpenedLevelDataKey = "LastOpenedCrowdLevelData";
    public const string SavedMessage = "<color=yellow>Level successfully saved.</color>";

    private readonly EditorLevelView _levelView;
    private readonly CrowdEditorModel _model;
    private readonly CrowdLevelsData _levelsData;
    private readonly CrowdLevelsWriter _writer;

    public CrowdEditorLevelController(EditorLevelView levelView, CrowdEditorModel model, CrowdLevelsData levelsData, CrowdLevelsWriter writer)
    {
        _levelView = levelView;
        _model = model;
        _levelsData = levelsData;
        _writer = writer;
        AddListener(EditorEvents.NewLevel, OnNewLevel);
        AddListener(EditorEvents.LoadLevel, (EditorLevelData data) => LoadLevel(data.LevelNumber));
        AddListener(EditorEvents.SaveLevel, OnSaveLevel);
        AddListener(EditorEvents.SegmentChanged, UpdateLevelSize);
        AddListener(EditorEvents.SegmentCreated, OnSegmentsChanged);
        AddListener(EditorEvents.SegmentRemoved, OnSegmentsChanged);
        AddListener(CrowdEditorEvents.CreateSegment, OnCreateSegment);
    }

    public void Update(float dt)
    {
        if (Input.WasKeyReleased(Key.LeftBracket))
            OpenNextLevel(-1);
        else if (Input.WasKeyReleased(Key.RightBracket))
            OpenNextLevel(1);
    }

    public int? GetLastLevelNumber() =>
        StorageUtil.LoadData<EditorLevelData>(LastOpenedLevelDataKey) is { } stored && stored.LevelNumber >= 0 && stored.LevelNumber < _levelsData.TotalLevels
            ? stored.LevelNumber
            : null;

    public void CreateEmptyTrack() => DispatchEvent(CrowdEditorEvents.CreateSegment, new CrowdEditorSegmentData(0, CrowdLevelSegmentType.Road, -1));

    /// <summary>Round from the last level to the first; with no level at all there is nowhere to go.</summary>
    public void OpenNextLevel(int increment)
    {
        if (_levelsData.TotalLevels == 0)
            return;

        var next = _model.LevelNumber + increment;
        LoadLevel(next < 0 ? _levelsData.TotalLevels - 1 : next >= _levelsData.TotalLevels ? 0 : next);
    }

    /// <summary>A segment of a kind that the editor does not know is left out, and so dropped by the next save.</summary>
    public void LoadLevel(int levelNumber)
    {
        DispatchEvent(EditorEvents.ClearLevel);
        var level = _levelsData.GetLevelData(levelNumber)!;
        (_model.LevelNumber, _model.IsSaved) = (levelNumber, true);
        foreach (var (i, segment) in level.Segments.Index())
        {
            var data = new CrowdEditorSegmentData(i, segment.Type, segment.Value);
            if (segment.Type == CrowdLevelSegmentType.Road)
                CreateController<CrowdEditorRoadController>(data);
            else if (segment.Type is CrowdLevelSegmentType.MultipliersCircle or CrowdLevelSegmentType.GemsCircle)
                CreateController<CrowdEditorCircleController>(data);
        }

        SaveLastLevelNumber();
        DispatchEvent(EditorEvents.LevelLoaded);
    }

    public void SaveLastLevelNumber() => StorageUtil.SaveData(new EditorLevelData(_model.LevelNumber, LevelType.CrowdMode), LastOpenedLevelDataKey);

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
        if (GetLastLevelNumber() is { } last)
            NextFrameCall(() => LoadLevel(last));
        else
            CreateEmptyTrack();
    }

    private void OnNewLevel()
    {
        DispatchEvent(EditorEvents.ClearLevel);
        (_model.LevelNumber, _model.IsSaved) = (-1, false);
        CreateEmptyTrack();
    }

    private void OnCreateSegment(CrowdEditorSegmentData data)
    {
        if (data.Type == CrowdLevelSegmentType.Road)
            CreateControllerAt<CrowdEditorRoadController>(data.Index, data);
        else if (data.Type is CrowdLevelSegmentType.MultipliersCircle or CrowdLevelSegmentType.GemsCircle)
            CreateControllerAt<CrowdEditorCircleController>(data.Index, data);
    }

    private void OnSegmentsChanged()
    {
        _levelView.UpdateSegments();
        UpdateLevelSize();
    }

    /// <summary>Runs before the segments, which then append themselves to the emptied record.</summary>
    private void OnSaveLevel()
    {
        if (_model.LevelNumber < 0)
        {
            _levelsData.CreateNewLevel();
            _model.LevelNumber = _levelsData.TotalLevels - 1;
        }
        else
        {
            _levelsData.ClearLevelData(_model.LevelNumber);
        }

        _model.IsSaved = true;
        NextFrameCall(WriteFile);
    }

    /// <summary>The catalogue holds the level by now; the file gets it unless it cannot be written, and then the edits stay here.</summary>
    private void WriteFile()
    {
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

        Debug.Log(SavedMessage);
        SaveLastLevelNumber();
        DispatchEvent(EditorEvents.LevelSaved);
    }
}
