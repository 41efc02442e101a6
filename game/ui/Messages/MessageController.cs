namespace Game.Controllers.Canvas;

/// <summary>Gives a short piece of advice at the moments that call for one.</summary>
public sealed class MessageController : Controller
{
    private const string CollectStickmansTextID = "CollectStickmans";
    private const string RightColorsTextID = "CollectRightColors";
    private const string MaxScoreTextID = "UpgradeScoreMessage";
    private const string SmashingRaceTextID = "SmashingRaceMessage";
    private const string CrowdGatesTextID = "CrowdGatesMessage";
    private const float TutorialHideDelay = 2.5f;
    private const float MaxScoreHideDelay = 4.1f;

    private readonly MessageView _view;
    private readonly GameModel _model;
    private readonly LocalizationService _localizationService;
    private readonly LevelUtil _levelUtil;

    public MessageController(MessageView view, GameModel model, LocalizationService localizationService, LevelUtil levelUtil)
    {
        _view = view;
        _model = model;
        _localizationService = localizationService;
        _levelUtil = levelUtil;

        AddListener(LevelEvents.Loaded, ShowFirstLevelsHint);
        AddListener(LevelEvents.Restart, ShowFirstLevelsHint);
        AddListener(HeroEvents.Landed, () => ShowMessage(SmashingRaceTextID, TutorialHideDelay));

        // The end wall's target fills the upper half of the picture, so this one stands under it.
        AddListener(BossEvents.SwitchedToRagdoll, () => ShowMessage(MaxScoreTextID, MaxScoreHideDelay, isLow: true));

        // The popups that follow a win would fade in over it.
        AddListener(LevelEvents.Completed, HideMessage);
    }

    private void ShowFirstLevelsHint()
    {
        if (_model.IsCrowdMode)
        {
            ShowFirstCrowdLevelsHint();
            return;
        }

        if (_model.LevelType != LevelType.Regular)
            return;

        var number = _levelUtil.GetLevelNumber();
        if (number is 0 or 1)
            ShowMessage(number == 0 ? CollectStickmansTextID : RightColorsTextID, TutorialHideDelay);
    }

    /// <summary>
    /// Low, since the gates stand far up the road when the level begins; and no hint of the road that came before stays up
    /// over them.
    /// </summary>
    private void ShowFirstCrowdLevelsHint()
    {
        if (_levelUtil.GetCrowdLevelNumber() is 0 or 1)
            ShowMessage(CrowdGatesTextID, TutorialHideDelay, isLow: true);
        else
            HideMessage();
    }

    private void ShowMessage(string textId, float hideDelay, bool isLow = false)
    {
        if (App.IsCreativeMode)
            return;

        _view.Show(_localizationService.GetLocalizedText(textId), isLow);
        StopAllRoutines();
        StartRoutine(HideAfter(hideDelay));
    }

    private void HideMessage()
    {
        StopAllRoutines();
        _view.Hide();
    }

    private IEnumerator HideAfter(float delay)
    {
        // The loading screen stays up for longer than a new player's first hint would.
        while (SceneLoader.GetScene(SceneNames.Preloader) != null)
            yield return null;

        yield return new WaitSeconds(delay);
        _view.Hide();
    }
}
