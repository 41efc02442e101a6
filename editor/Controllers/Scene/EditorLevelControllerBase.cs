namespace LevelEditor.Controllers.Scene;

/// <summary>
/// What both editors do with the level as a whole: lay its segments out end to end, step to the previous or next level,
/// save it by asking each segment in turn for its entry, and put the catalogue back as it was when the files refuse
/// the save, so that one refused save leaves nothing behind for the next one or for a run. Every way out of a level with
/// unsaved edits asks first, the window's close button included.
/// </summary>
/// <typeparam name="TRecord">A segment's entry in its level's record.</typeparam>
public abstract class EditorLevelControllerBase<TRecord> : Controller, IUpdatable
{
    public const string SavedMessage = "<color=yellow>Level successfully saved.</color>";
    public const string LeaveQuestion = "This level has changes that are not saved. Leave it and drop them?";
    public const string CloseQuestion = "This level has changes that are not saved. Close the editor and drop them?";

    private readonly EditorLevelView _levelView;
    private readonly EditorModelBase _model;
    private List<(object Segment, string State)>? _savedState; // What each segment was when the level was opened or last saved.
    private bool _isSavedStatePending = true;

    protected EditorLevelControllerBase(EditorLevelView levelView, EditorModelBase model)
    {
        _levelView = levelView;
        _model = model;
        AddListener(EditorEvents.NewLevel, OnNewLevel);
        AddListener(EditorEvents.LoadLevel, (EditorLevelData data) => Leave(() => OpenLevel(data)));
        AddListener(EditorEvents.SaveLevel, SaveLevel);
        AddListener(EditorEvents.SegmentChanged, UpdateLevelSize);
        AddListener(EditorEvents.SegmentCreated, OnSegmentsChanged);
        AddListener(EditorEvents.SegmentRemoved, OnSegmentsChanged);
    }

    /// <summary>The segments in the level's order.</summary>
    public IEnumerable<IEditorSegment<TRecord>> Segments => Children.OfType<IEditorSegment<TRecord>>();

    /// <summary>Some segment differs from what was opened or last saved, or segments came or went.</summary>
    public bool HasUnsavedEdits
    {
        get
        {
            TakeSavedStateIfPending();
            var segments = Segments.ToList();
            return _savedState is not { } saved || saved.Count != segments.Count
                || segments.Where((segment, i) => saved[i].Segment != segment || saved[i].State != segment.Describe()).Any();
        }
    }

    /// <summary>How many levels the type shown has.</summary>
    protected abstract int LevelCount { get; }

    public void Update(float dt)
    {
        TakeSavedStateIfPending();
        if (Input.WasKeyReleased(Key.LeftBracket))
            Leave(() => OpenNextLevel(-1));
        else if (Input.WasKeyReleased(Key.RightBracket))
            Leave(() => OpenNextLevel(1));
    }

    /// <summary>Round from the last level to the first; a type without levels has nowhere to go.</summary>
    public void OpenNextLevel(int increment)
    {
        if (LevelCount == 0)
            return;

        var next = _model.LevelNumber + increment;
        OpenLevel(next < 0 ? LevelCount - 1 : next >= LevelCount ? 0 : next);
    }

    /// <summary>Runs what leaves the level shown at once, or once the designer agrees to drop its unsaved edits.</summary>
    public void Leave(Action leave, string question = LeaveQuestion)
    {
        if (HasUnsavedEdits)
            DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData(question, leave));
        else
            leave();
    }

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

    /// <summary>
    /// Changes the catalogue and writes it to the files. When they refuse, the catalogue and the level's place in it are
    /// put back as they were, the edits stay on screen, and the designer is told why.
    /// </summary>
    /// <returns>Whether the change reached the files.</returns>
    public bool Commit(Action change, string what = "level")
    {
        var snapshot = TakeSnapshot();
        var (number, isSaved) = (_model.LevelNumber, _model.IsSaved);
        try
        {
            change();
            WriteFiles();
        }
        catch (ContentException exception)
        {
            var fault = Explain(exception.Message);
            Restore(snapshot);
            (_model.LevelNumber, _model.IsSaved) = (number, isSaved);
            LogError($"The {what} was not saved: {fault}");
            DispatchEvent(EditorEvents.SaveRefused, fault);
            DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData($"The {what} was not saved, and the edits are kept.\n{fault}", null));
            return false;
        }

        return true;
    }

    /// <summary>Remembers each segment as it is now, as saved.</summary>
    public void MarkSaved(IEnumerable<IEditorSegment<TRecord>> segments)
    {
        TakeSavedStateIfPending();
        foreach (var segment in segments)
        {
            segment.OnSaved();
            if (_savedState?.FindIndex(saved => saved.Segment == segment) is >= 0 and var i)
                _savedState[i] = (segment, segment.Describe());
        }
    }

    protected override void OnInitialized()
    {
        Host.CanClose = CanClose;
        OnStart();
    }

    protected override void OnDispose()
    {
        if (Host.CanClose == CanClose)
            Host.CanClose = null;
    }

    /// <summary>Opens the stored last level or starts a new one.</summary>
    protected abstract void OnStart();

    /// <summary>Opens a level of the type shown.</summary>
    protected abstract void OpenLevel(int levelNumber);

    /// <summary>Opens the level that the open popup chose.</summary>
    protected virtual void OpenLevel(EditorLevelData data) => OpenLevel(data.LevelNumber);

    /// <summary>Clears the level and lays out an empty track.</summary>
    protected abstract void StartNewLevel();

    /// <summary>Gives the level a place in the catalogue if it has none, and hands over its emptied list of entries.</summary>
    protected abstract List<TRecord> PrepareLevelRecord();

    /// <summary>Writes the catalogue into its files.</summary>
    /// <exception cref="ContentException">The files refused it.</exception>
    protected abstract void WriteFiles();

    /// <summary>The catalogue and what the editor keeps of the level's place in it.</summary>
    protected abstract object TakeSnapshot();

    protected abstract void Restore(object snapshot);

    /// <summary>A fault of the files in the designer's words: a level by the number he sees, not by its place in a list.</summary>
    protected virtual string Explain(string fault) => fault;

    /// <summary>After the level has reached the files.</summary>
    protected virtual void OnLevelWritten() { }

    protected abstract void SaveLastLevelNumber();

    /// <summary>Remembers the level as it stands once its segments have all come to life.</summary>
    protected void ForgetSavedState() => (_savedState, _isSavedStatePending) = (null, true);

    private void TakeSavedStateIfPending()
    {
        if (!_isSavedStatePending || Segments.Any(segment => segment is Controller { IsInitialized: false }))
            return;

        _isSavedStatePending = false;
        _savedState = [.. Segments.Select(segment => ((object)segment, segment.Describe()))];
    }

    private void OnNewLevel()
    {
        StartNewLevel();
        ForgetSavedState();
    }

    private void OnSegmentsChanged()
    {
        _levelView.UpdateSegments();
        UpdateLevelSize();
    }

    /// <summary>Asks every segment in the level's order for its entry; the log says so a frame later, as it always has.</summary>
    private void SaveLevel()
    {
        var segments = Segments.ToList();
        if (!Commit(() => PrepareLevelRecord().AddRange(segments.Select(segment => segment.Save()))))
            return;

        _model.IsSaved = true;
        OnLevelWritten();
        DispatchEvent(EditorEvents.Saved, $"Level {_model.LevelNumber + 1} saved.");
        (_savedState, _isSavedStatePending) = (null, true);
        foreach (var segment in segments)
            segment.OnSaved();
        NextFrameCall(() =>
        {
            Debug.Log(SavedMessage);
            SaveLastLevelNumber();
            DispatchEvent(EditorEvents.LevelSaved);
        });
    }

    /// <summary>The window closes at once, or once the designer agrees to drop the unsaved edits.</summary>
    private bool CanClose()
    {
        if (_model.IsSimulationMode || !HasUnsavedEdits)
            return true;

        DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData(CloseQuestion, Host.Quit));
        return false;
    }
}
