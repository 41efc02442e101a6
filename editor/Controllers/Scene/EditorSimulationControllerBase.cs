namespace LevelEditor.Controllers.Scene;

/// <summary>
/// What both editors do to play the level being edited: save it, hide the editor, load the game beside it and ask it
/// for this level; and stop again, giving the editor back its window. Each editor says where its level state lives and
/// which level the game is asked for.
/// </summary>
public abstract class EditorSimulationControllerBase : Controller
{
    public const string GameSceneName = "Main";

    private readonly EditorCameraView _cameraView;
    private readonly EditorCanvasView _canvasView;
    private readonly EditorLevelView _levelView;
    private readonly EditorModelBase _model;
    private bool _isGameLoaded;
    private bool _isBusy; // A game scene is loading or unloading.
    private string? _failure;
    private string? _storedPlayer; // What the store held of the player before the run, or nothing.
    private bool _isSaveRefused;

    protected EditorSimulationControllerBase(EditorCameraView cameraView, EditorCanvasView canvasView, EditorLevelView levelView, EditorModelBase model)
    {
        _model = model;
        _cameraView = cameraView;
        _canvasView = canvasView;
        _levelView = levelView;
        AddListener(EditorEvents.StartSimulation, () => StartRoutine(StartSimulation()));
        AddListener(EditorEvents.StopSimulation, () => StartRoutine(StopSimulation(failure: null)));
        AddListener(EditorEvents.SaveRefused, () => _isSaveRefused = true);
    }

    public bool IsGameLoaded => _isGameLoaded;

    public bool IsBusy => _isBusy;

    /// <summary>A run is under way or a game scene is still coming or going.</summary>
    private bool IsRunning => _model.IsSimulationMode || _isGameLoaded || _isBusy;

    public void SetSimulationEnabled(bool enabled)
    {
        _model.IsSimulationMode = enabled;
        _cameraView.Node.SetActive(!enabled);
        _canvasView.Node.SetActive(!enabled);
        _levelView.Node.SetActive(!enabled);

        // The game's picture is the phone's; the editor's fills the window.
        Screen.FillsWindow = !enabled;
    }

    /// <summary>The level the game is asked to play.</summary>
    protected abstract EditorLevelData CreateLevelData();

    protected override void OnDispose() => Log.Written -= OnLogged;

    private IEnumerator StartSimulation()
    {
        if (!_model.IsSaved)
        {
            DispatchEvent(EditorEvents.SaveLevelDialog, () => DispatchEvent(EditorEvents.StartSimulation));
            yield break;
        }

        if (_isBusy || _model.IsSimulationMode)
            yield break;

        _isBusy = true;
        _storedPlayer = Store.Has(PlayerStateData.PlayerStateKey) ? Store.GetString(PlayerStateData.PlayerStateKey) : null;
        SetSimulationEnabled(true);

        // A level that the files refuse is not played: the game would build what the catalogue held before.
        _isSaveRefused = false;
        DispatchEvent(EditorEvents.SaveLevel);
        if (_isSaveRefused)
        {
            SetSimulationEnabled(false);
            _isBusy = false;
            yield break;
        }

        DispatchEvent(EditorEvents.SimulationStarted);

        // What the game logs as an error while it loads and builds ends the run.
        _failure = null;
        Log.Written += OnLogged;
        try
        {
            yield return LoadSceneAsync(GameSceneName);
            var game = SceneLoader.GetScene(GameSceneName)?.Roots.Select(root => root.GetInChildren<GameplayContext>()).FirstOrDefault(found => found != null);
            while (_failure == null && game != null && !IsReady(game))
                yield return null;

            if (_failure == null && game != null)
                RequestLevel();

            _isGameLoaded = true;
            _isBusy = false;
            if (_failure != null || game == null)
                yield return StopSimulation(_failure ?? "The game scene did not load.");
        }
        finally
        {
            Log.Written -= OnLogged;
            _isBusy = false;
        }
    }

    /// <summary>The game takes a level only once it has loaded the player's state, which would otherwise overwrite it.</summary>
    private static bool IsReady(GameplayContext game) =>
        game.Container is { IsInitialized: true } container && container.GetInstance<GameModel>().IsPlayerStateLoaded;

    private void RequestLevel()
    {
        try
        {
            DispatchEvent(GameEvents.LoadLevelFromEditor, CreateLevelData());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            _failure ??= exception.Message;
        }
    }

    private IEnumerator StopSimulation(string? failure)
    {
        if (!_model.IsSimulationMode)
            yield break;

        SetSimulationEnabled(false);
        while (!_isGameLoaded)
            yield return null;

        _isBusy = true;
        try
        {
            if (SceneLoader.GetScene(GameSceneName) != null)
                yield return UnloadSceneAsync(GameSceneName);
        }
        finally
        {
            _isGameLoaded = false;
            _isBusy = false;

            // The game may have been stopped in slow motion or in a fight's own physics step.
            Clock.TimeScale = 1;
            Clock.FixedDeltaTime = Clock.DefaultFixedDeltaTime;
            RestorePlayer();
        }

        if (failure != null)
            DispatchEvent(EditorEvents.ShowDialog, new EditorDialogData($"The level could not be played.\n{failure}", null));
    }

    /// <summary>A window closed during a run leaves the player as he was before it.</summary>
    protected override void OnApplicationQuit()
    {
        if (IsRunning)
            RestorePlayer();
    }

    /// <summary>A run in the editor is no part of the player's progress: the gems it earned go with it.</summary>
    private void RestorePlayer()
    {
        if (_storedPlayer != null)
            Store.SetString(PlayerStateData.PlayerStateKey, _storedPlayer);
        else
            Store.Delete(PlayerStateData.PlayerStateKey);
        Store.Save();
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _failure ??= PlainText(message);
    }

    /// <summary>A log line as the designer reads it: without the product's prefix, the colour marks and the sender's name.</summary>
    public static string PlainText(string line)
    {
        var text = line.StartsWith(Debug.Prefix, StringComparison.Ordinal) ? line[Debug.Prefix.Length..] : line;
        text = System.Text.RegularExpressions.Regex.Replace(text, "</?color[^>]*>", "");
        return System.Text.RegularExpressions.Regex.Replace(text, @"^\[[^\]]*\] ", "").Trim();
    }
}
