/*
 * Swings the container while a box waits, and passes the show, open and hide animations on to the
 * current box. SetActiveGift has to come first, because the play methods and the idle frames need
 * a current box.
 */
namespace Game.Features.Giftbox;

/// <summary>The stand behind the giftbox's canvas, on which one box at a time turns to and fro until it is opened.</summary>
public sealed class GiftboxSceneView : Component
{
    [Wired] internal Node _container = null!;
    [Wired] internal GiftboxView[] _giftboxes = [];
    internal float _zeroAngle = 32;
    internal float _maxAngle = 22;
    internal float _idleMovingSpeed = 2;
    internal float _resetRotationSpeed = 0.12f;

    private float _rotationTimer;
    private GiftboxView? _currentGift;
    private bool _isIdleAnimationEnabled;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void SetActiveGift(int index)
    {
        // An index without a box throws before anything changes, so the box on show stays.
        var gift = _giftboxes.ElementAtOrDefault(index) ?? throw new RirudException(this, $"There is no gift boxes with index: {index}");
        _currentGift?.Node.SetActive(false);
        _currentGift = gift;
        gift.Node.SetActive(true);
    }

    public IEnumerator PlayShowAnimation()
    {
        // With the timer at 0 the sine is 0 too, so the swing sets out from the resting angle
        // without a jump.
        _rotationTimer = 0;
        _isIdleAnimationEnabled = true;
        Turn(_zeroAngle);
        yield return _currentGift!.PlayShowAnimation();
        // Turns off the box's animation player once it has dropped in, which leaves the bow to the
        // flutter in OnFrame.
        _currentGift.StopAnimations();
    }

    public void PlayOpenAnimation()
    {
        _isIdleAnimationEnabled = false;
        _currentGift!.PlayOpenAnimation();
    }

    public AnimationState PlayHideAnimation() => _currentGift!.PlayHideAnimation();

    protected override void OnFrame()
    {
        if (!_isIdleAnimationEnabled)
        {
            // Covers 12 percent of the remaining way each frame: from 54 degrees the next is
            // 51.36, closing in on 32.
            Turn(Maths.LerpAngle(_container.LocalEulerAngles.Y, _zeroAngle, _resetRotationSpeed));
            return;
        }

        // Swings between 10 and 54 degrees, there and back in about 3.1 seconds.
        Turn(_zeroAngle + MathF.Sin(_idleMovingSpeed * _rotationTimer) * _maxAngle);
        _currentGift!.PlayTapesAnimation();
        _rotationTimer += Clock.UnscaledDeltaTime;
    }

    private void Turn(float degrees) => _container.LocalEulerAngles = Vector3.UnitY * degrees;
}
