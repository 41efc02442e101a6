/*
 * Moves a road level between the catalogue and the segment controllers that edit it. Loading turns
 * records into child controllers; saving runs from the base class, whose Commit takes a snapshot,
 * has PrepareLevelRecord find or create the record, fills it from the segments, writes the files,
 * and calls Restore if they refuse. The model's type and number name the level shown, while
 * _storedType remembers where it lies, so a changed type is noticed on the next save.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LevelEditor.Controllers.Scene;

/// <summary>
/// The road level as a whole: opens one of the catalogue or starts an empty one, adds its segments, and saves it into
/// the catalogue and then into the level files.
/// </summary>
public sealed class EditorLevelController : EditorLevelControllerBase<LevelSegmentData>
{
    public const string LastOpenedLevelDataKey = "LastOpenedLevelData";

    private readonly EditorModel _model;
    private readonly LevelsData _levelsData;
    private readonly EditorSettings _settings;
    private readonly LevelWriter _writer;
    private LevelType? _storedType; // The type under which the level shown lies in the catalogue.

    public EditorLevelController(EditorLevelView levelView, EditorModel model, LevelsData levelsData, EditorSettings settings, LevelWriter writer)
        : base(levelView, model)
    {
        _model = model;
        _levelsData = levelsData;
        _settings = settings;
        _writer = writer;
        AddListener(EditorEvents.CreateSegment, OnCreateSegment);
    }

    protected override int LevelCount => _levelsData.GetTotalLevels(_model.LevelType);

    public void LoadLevel(int levelNumber, LevelType levelType)
    {
        DispatchEvent(EditorEvents.ClearLevel);
        var level = _levelsData.GetEditorLevelData(levelNumber, levelType);
        (_model.LevelType, _model.LevelNumber, _model.IsSaved) = (level.Type, levelNumber, true);
        _storedType = level.Type;

        foreach (var (i, segment) in level.Segments.Index())
        {
            // The circle test relies on the order of LevelSegmentType: a circle kind is built only
            // if its value lies from Painter to Enemies.
            var data = new EditorSegmentData(i, segment.Type, segment.Value);
            if (segment.Type == LevelSegmentType.Road)
                CreateRoadSegment(data, -1);
            else if (segment.Type is >= LevelSegmentType.Painter and <= LevelSegmentType.Enemies)
                CreateCircleSegment(data, -1);
        }

        // The base class takes a new baseline for unsaved edits once the segments created above
        // are initialised; the old one would still describe the previous level.
        ForgetSavedState();
        SaveLastLevelNumber();
        DispatchEvent(EditorEvents.LevelLoaded);
    }

    /// <summary>
    /// Goes through the event so that OnCreateSegment picks each circle's kind by the level type; a
    /// length of 3 gives road, circle, road at 0, 1 and 2.
    /// </summary>
    public void CreateEmptyTrack(int length)
    {
        for (var i = 0; i < length; i++)
            DispatchEvent(EditorEvents.CreateSegment, new EditorCreateSegmentData(i, i % 2 == 0 ? EditorSegmentType.Road : EditorSegmentType.Circle));
    }

    public EditorRoadController CreateRoadSegment(EditorSegmentData data, int index) => CreateControllerAt<EditorRoadController>(index, data);

    public EditorCircleController CreateCircleSegment(EditorSegmentData data, int index) => CreateControllerAt<EditorCircleController>(index, data);

    protected override void SaveLastLevelNumber() => StorageUtil.SaveData(new EditorLevelData(_model.LevelNumber, _model.LevelType), LastOpenedLevelDataKey);

    protected override void OnStart()
    {
        // The stored number may no longer exist in the catalogue: with 5 levels only 0 to 4 are
        // reopened, and anything else starts an empty track.
        var stored = StorageUtil.LoadData<EditorLevelData>(LastOpenedLevelDataKey);
        if (stored != null && stored.LevelNumber >= 0 && stored.LevelNumber < _levelsData.GetTotalLevels(stored.LevelType))
        {
            LoadLevel(stored.LevelNumber, stored.LevelType);
            return;
        }

        CreateEmptyTrack(_settings.EmptyTrackSize);
    }

    protected override void OpenLevel(int levelNumber) => LoadLevel(levelNumber, _model.LevelType);

    protected override void OpenLevel(EditorLevelData data) => LoadLevel(data.LevelNumber, data.LevelType);

    protected override void StartNewLevel()
    {
        DispatchEvent(EditorEvents.ClearLevel);
        (_model.LevelNumber, _model.IsSaved, _storedType) = (-1, false, null);
        CreateEmptyTrack(_settings.EmptyTrackSize);
    }

    /// <summary>A level shown under a type other than its own becomes a new level of that type, and the one it came from stays as it was.</summary>
    protected override List<LevelSegmentData> PrepareLevelRecord()
    {
        // The save popup may have changed the model's type already. Level number 2 of one type,
        // saved under another that has 5 levels, becomes number 5 there, the last of 6.
        if (_model.LevelNumber < 0 || _storedType != _model.LevelType)
        {
            _levelsData.CreateNewLevel(_model.LevelType);
            _model.LevelNumber = _levelsData.GetTotalLevels(_model.LevelType) - 1;
        }

        var level = _levelsData.GetEditorLevelData(_model.LevelNumber, _model.LevelType);
        // The base class appends the segments' entries to this same list, so without clearing, the
        // old entries would stay in front of the new.
        level.Segments.Clear();
        level.Type = _model.LevelType;
        _storedType = _model.LevelType;
        return level.Segments;
    }

    protected override void WriteFiles() => _writer.Save(_levelsData);

    /// <summary>The levels file lists every type together; the designer knows a level by its type and number.</summary>
    protected override string Explain(string fault) => Regex.Replace(fault, @"levels\.json: \[(\d+)\]\.?", match =>
        _levelsData.FindInType(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)) is var (type, number)
            ? $"levels.json: {type} level {number + 1}: "
            : match.Value);

    /// <summary>
    /// PrepareLevelRecord changes _storedType before the files can refuse. If it were not put back,
    /// the next save would see matching types, skip creating a level and write over whichever one
    /// has the old number in the new type.
    /// </summary>
    protected override object TakeSnapshot() => (_levelsData.TakeSnapshot(), _storedType);

    protected override void Restore(object snapshot)
    {
        var (levels, storedType) = ((LevelsData.Snapshot, LevelType?))snapshot;
        _levelsData.Restore(levels);
        _storedType = storedType;
    }

    /// <summary>The game keeps the pit of each road it has built; an edited road must get a new one.</summary>
    protected override void OnLevelWritten()
    {
        // Runs only after a successful write, when type and number already name the saved record;
        // it covers the level's roads whether edited or not.
        var level = _levelsData.GetEditorLevelData(_model.LevelNumber, _model.LevelType);
        foreach (var road in level.Segments.Where(segment => segment.Type == LevelSegmentType.Road))
            Assets.Remove(string.Format(BuildLevelController.LavaMeshPath, road.Value));
    }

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
}
