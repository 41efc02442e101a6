/*
 * Loading a level puts up the sheet and leaves it there, and a later Flash or Restart event fades
 * it away. The same fade serves as a flash when no sheet is up, because it begins by showing one.
 */
namespace Game.Controllers.Canvas;

/// <summary>Hides a change of scene, or marks a big moment, with a flash.</summary>
public sealed class FlashController : Controller
{
    private readonly FlashView _view;
    private readonly CommonSettings _settings;

    public FlashController(FlashView view, CommonSettings settings)
    {
        _view = view;
        _settings = settings;

        AddListener(LevelEvents.Load, OnLevelLoad);
        AddListener(GameEvents.Flash, Flash);
        AddListener(LevelEvents.Restart, Flash);
    }

    private void OnLevelLoad()
    {
        if (!App.IsCreativeMode)
            _view.Show(_settings.FlashColor);
    }

    private void Flash()
    {
        // An earlier fade would otherwise compete for the alpha and hide the sheet in the middle
        // of the new flash.
        StopAllRoutines();
        StartRoutine(FadeOut());
    }

    private IEnumerator FadeOut()
    {
        _view.Show(_settings.FlashColor);
        yield return Tweener.TweenValueUnscaled(1, 0, _settings.FlashTime, _view.SetAlpha);
        _view.Hide();
    }
}
