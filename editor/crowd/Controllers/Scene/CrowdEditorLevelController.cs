/*
 * Turns stored segments into controllers and keeps the catalogue in step with what is saved. On
 * start it reopens the last level if the catalogue still has its number, and otherwise makes a
 * single road. Loading creates controllers in list order, while a segment added later goes in at
 * the index that its event carries. For a save, PrepareLevelRecord supplies the level's segment
 * list, WriteFiles sends the whole catalogue to the writer, and TakeSnapshot and Restore copy the
 * catalogue's state and put it back.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LevelEditorCrowd.Controllers.Scene;

/// <summary>
/// The crowd level as a whole: opens one of the catalogue or starts an empty track, adds its segments, and saves it, or
/// a road alone, into the catalogue and then into the crowd file.
/// </summary>
public sealed class CrowdEditorLevelController : EditorLevelControllerBase<CrowdLevelSegmentData>
{
    public const string LastOpenedLevelDataKey = "LastOpenedCrowdLevelData";

    private readonly CrowdEditorModel _model;
    private readonly CrowdLevelsData _levelsData;
    private readonly CrowdLevelsWriter _writer;

    public CrowdEditorLevelController(EditorLevelView levelView, CrowdEditorModel model, CrowdLevelsData levelsData, CrowdLevelsWriter writer)
        : base(levelView, model)
    {
        _model = model;
        _levelsData = levelsData;
        _writer = writer;
        AddListener(CrowdEditorEvents.CreateSegment, OnCreateSegment);
        AddListener(CrowdEditorEvents.SaveRoad, SaveRoad);
    }

    protected override int LevelCount => _levelsData.TotalLevels;

    /// <summary>
    /// Null when nothing is stored or the number has no level: with 5 levels a stored 4 is
    /// returned, while 5 and -1 give null.
    /// </summary>
    public int? GetLastLevelNumber() =>
        StorageUtil.LoadData<EditorLevelData>(LastOpenedLevelDataKey) is { } stored && stored.LevelNumber >= 0 && stored.LevelNumber < _levelsData.TotalLevels
            ? stored.LevelNumber
            : null;

    public void CreateEmptyTrack() => DispatchEvent(CrowdEditorEvents.CreateSegment, new CrowdEditorSegmentData(0, CrowdLevelSegmentType.Road, -1));

    /// <summary>A segment of a kind that the editor does not know is left out, and so dropped by the next save.</summary>
    public void LoadLevel(int levelNumber)
    {
        // Dispatched before any new controller is made, so that whatever clears on this event
        // meets the old level and not the new segments.
        DispatchEvent(EditorEvents.ClearLevel);
        // The number must be one that the catalogue has, since the null-forgiving mark checks
        // nothing at run time.
        var level = _levelsData.GetLevelData(levelNumber)!;
        (_model.LevelNumber, _model.IsSaved) = (levelNumber, true);
        foreach (var (i, segment) in level.Segments.Index())
        {
            // The index is the place in the stored list and counts segments left out: after a road
            // and an unknown kind, the next road carries 2.
            var data = new CrowdEditorSegmentData(i, segment.Type, segment.Value);
            if (segment.Type == CrowdLevelSegmentType.Road)
                CreateController<CrowdEditorRoadController>(data);
            else if (segment.Type is CrowdLevelSegmentType.MultipliersCircle or CrowdLevelSegmentType.GemsCircle)
                CreateController<CrowdEditorCircleController>(data);
        }

        ForgetSavedState();
        SaveLastLevelNumber();
        DispatchEvent(EditorEvents.LevelLoaded);
    }

    protected override void SaveLastLevelNumber() => StorageUtil.SaveData(new EditorLevelData(_model.LevelNumber, LevelType.CrowdMode), LastOpenedLevelDataKey);

    protected override void OnStart()
    {
        if (GetLastLevelNumber() is { } last)
            NextFrameCall(() => LoadLevel(last));
        else
            CreateEmptyTrack();
    }

    protected override void OpenLevel(int levelNumber) => LoadLevel(levelNumber);

    /// <summary>
    /// The number -1 makes the next PrepareLevelRecord add a level instead of overwriting the one
    /// that was open.
    /// </summary>
    protected override void StartNewLevel()
    {
        DispatchEvent(EditorEvents.ClearLevel);
        (_model.LevelNumber, _model.IsSaved) = (-1, false);
        CreateEmptyTrack();
    }

    protected override List<CrowdLevelSegmentData> PrepareLevelRecord()
    {
        // A new level takes the last number, so if the catalogue grows from 5 levels to 6 it
        // becomes number 5. A level with a number is cleared first, so that its segments are
        // replaced and not added to.
        if (_model.LevelNumber < 0)
        {
            _levelsData.CreateNewLevel();
            _model.LevelNumber = _levelsData.TotalLevels - 1;
        }
        else
        {
            _levelsData.ClearLevelData(_model.LevelNumber);
        }

        return _levelsData.GetLevelData(_model.LevelNumber)!.Segments;
    }

    protected override void WriteFiles() => _writer.Save(_levelsData);

    /// <summary>The designer counts levels from 1.</summary>
    protected override string Explain(string fault) => Regex.Replace(fault, @"Levels\[(\d+)\]\.?", match =>
        $"level {int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) + 1}: ");

    protected override object TakeSnapshot() => _levelsData.TakeSnapshot();

    /// <summary>
    /// Takes only what TakeSnapshot returned; an object of another type fails the cast.
    /// </summary>
    protected override void Restore(object snapshot) => _levelsData.Restore((CrowdLevelsData.Snapshot)snapshot);

    /// <summary>A road saved alone reaches the file at once; the level's own list is left as the file has it.</summary>
    private void SaveRoad(CrowdEditorRoadController road)
    {
        // When the commit does not succeed, the road is not marked as saved and no message is
        // sent.
        if (!Commit(road.SaveRoad, "road"))
            return;

        MarkSaved([road]);
        DispatchEvent(EditorEvents.Saved, $"Road {road.RoadId} saved.");
    }

    private void OnCreateSegment(CrowdEditorSegmentData data)
    {
        // Both circle kinds share one controller, which gets the kind in its data; any other kind
        // creates nothing.
        if (data.Type == CrowdLevelSegmentType.Road)
            CreateControllerAt<CrowdEditorRoadController>(data.Index, data);
        else if (data.Type is CrowdLevelSegmentType.MultipliersCircle or CrowdLevelSegmentType.GemsCircle)
            CreateControllerAt<CrowdEditorCircleController>(data.Index, data);
    }
}
