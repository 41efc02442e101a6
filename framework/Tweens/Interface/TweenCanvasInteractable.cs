namespace Rirud.Animation;

/// <summary>Switches a group's controls when the time is up, and keeps them the other way until then.</summary>
public sealed class TweenCanvasInteractable : Tween
{
    internal float _duration = 0f;
    internal bool _targetValue = false;
    [Wired] internal CanvasGroup _canvasGroup = null!;

    private float _normalizedTime = -1f;

    public override float GetDuration() => _duration;

    public override Node GetSceneObject() => _canvasGroup.Node;

    public override void UpdateTime(float time)
    {
        var normalizedTime = time < _duration ? time / _duration : 1f;
        if (normalizedTime == _normalizedTime)
            return;

        _normalizedTime = normalizedTime;
        _canvasGroup.Interactable = normalizedTime == 1f ? _targetValue : !_targetValue;
    }
}
