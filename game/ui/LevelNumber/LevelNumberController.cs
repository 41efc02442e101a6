/*
 * Writes the level's caption when a level loads, then shows or hides it as the run goes on. Only
 * Load picks a text; a restart or a revive shows the text of the last load again, and a win or a
 * loss hides it.
 */
namespace Game.Controllers.Canvas;

/// <summary>Names the level for as long as it is being played.</summary>
public sealed class LevelNumberController : Controller
{
    private const string LevelTextID = "LevelFormat";
    private const string BonusLevelTextID = "BonusLevel";

    private readonly LevelNumberView _view;
    private readonly GameModel _model;
    private readonly LocalizationService _localizationService;

    public LevelNumberController(LevelNumberView view, GameModel model, LocalizationService localizationService)
    {
        _view = view;
        _model = model;
        _localizationService = localizationService;

        AddListener(LevelEvents.Load, OnLevelLoad);
        AddListener(LevelEvents.Restart, Show);
        AddListener(GameEvents.Revive, Show);
        AddListener(LevelEvents.Completed, Hide);
        AddListener(LevelEvents.Failed, Hide);
    }

    private void OnLevelLoad()
    {
        // The model counts levels from zero and the player from one, so Level 4 goes into the
        // localized format as 5.
        if (_model.IsGemRushMode)
            _view.SetBonusLevel(_localizationService.GetLocalizedText(BonusLevelTextID));
        else
            _view.SetLevelNumber(string.Format(_localizationService.GetLocalizedText(LevelTextID), _model.Level + 1));
        Show();
    }

    private void Show()
    {
        // Load, restart and revive all come through here, so creative mode keeps the caption off
        // after each of them.
        if (App.IsCreativeMode)
            Hide();
        else
            _view.Show();
    }

    private void Hide() => _view.Hide();
}
