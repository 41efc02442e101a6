namespace Game.Views.Canvas;

/// <summary>The shining badge with the multiplier that the bonus blows have earned.</summary>
public sealed class MultiplierBonusView : HidableComponent
{
    [Wired] internal Label _multiplierText = null!;
    [Wired] internal Animator _animator = null!;
    [Wired] internal Node _shineTransform = null!;
    internal int _shineRotationSpeed = -25;

    public void SetMultiplier(float multiplier) => _multiplierText.Text = MultiplierLabel.Of(multiplier);

    public void SetTrigger(int trigger) => _animator.SetTrigger(trigger);

    protected override void OnFrame() => _shineTransform.Spin(_shineRotationSpeed);
}
