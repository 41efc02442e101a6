/*
 * Animates two independent things: one floating number, and one face. The number's routine is
 * started and stopped here, whereas the face's is returned as an enumerator for FeedbackController
 * to run. Both reuse a single set of nodes, so a new animation has to replace the running one.
 * OnCreate hides both until they are first needed.
 */
namespace Game.Views.Canvas;

/// <summary>The plus one, the minus one and the face that pop up by the hero's head.</summary>
public sealed class FeedbackView : Component
{
    private const float WarmUpTime = 0.1f;

    [Wired] internal List<Sprite> _happySprites = null!;
    [Wired] internal List<Sprite> _sadSprites = null!;
    [Wired] internal Image _emojiImage = null!;
    [Wired] internal Node _emojiInnerTransform = null!;
    [Wired] internal Node _emojiOuterTransform = null!;
    [Wired] internal CanvasGroup _emojiCanvasGroup = null!;
    [Wired] internal Node _textInitializer = null!;
    [Wired] internal UiNode _textTransform = null!;
    [Wired] internal Node _textContainer = null!;
    [Wired] internal Node _plusOneText = null!;
    [Wired] internal Node _minusOneText = null!;
    [Wired] internal CanvasGroup _textCanvasGroup = null!;
    internal float _emojiShowTime = 0.75f;
    internal float _emojiHideTime = 0.15f;
    internal float _emojiShakeAmplitude = 8;
    internal float _emojiShakePiFactor = 3;
    internal float _textInitScale = 0.25f;
    internal float _textShowTime = 0.4f;
    internal float _textAlphaPowFactor = 4;

    private int _happyIndex;
    private int _sadIndex;
    private Routine? _floatingText;

    public void ShowPlusOne(Vector3 canvasPosition) => ShowText(canvasPosition, isPlus: true);

    public void ShowMinusOne(Vector3 canvasPosition) => ShowText(canvasPosition, isPlus: false);

    public IEnumerator ShowHappyEmoji() => AnimateEmoji(NextSprite(_happySprites, ref _happyIndex));

    /// <summary>
    /// The sprite is picked as soon as this is called, before the returned routine takes its first
    /// step.
    /// </summary>
    public IEnumerator ShowSadEmoji() => AnimateEmoji(NextSprite(_sadSprites, ref _sadIndex));

    protected override void OnCreate()
    {
        _textContainer.SetActive(false);
        _emojiImage.Node.SetActive(false);
        StartRoutine(WarmUp());
    }

    private static Sprite NextSprite(List<Sprite> sprites, ref int index)
    {
        // Deals out the whole list before any sprite repeats, then shuffles it for the next round.
        // With three sprites, calls one to three take indexes 0, 1 and 2 in the wired order; the
        // fourth finds 3, shuffles and starts again at 0. The list must not be empty.
        if (index >= sprites.Count)
        {
            index = 0;
            sprites.Shuffle();
        }

        return sprites[index++];
    }

    /// <summary>Has the texts' glyphs drawn once under the loading screen, so that the first mob causes no hitch.</summary>
    private IEnumerator WarmUp()
    {
        yield return new WaitSeconds(WarmUpTime);
        _textInitializer.Destroy();
    }

    private void ShowText(Vector3 canvasPosition, bool isPlus)
    {
        _plusOneText.SetActive(isPlus);
        _minusOneText.SetActive(!isPlus);
        _textTransform.AnchoredPosition = canvasPosition.AsVector2();
        // The plus and the minus share one container, so an older routine left running would fight
        // over its scale and switch it off too early.
        StopRoutine(_floatingText);
        _floatingText = StartRoutine(AnimateText());
    }

    private IEnumerator AnimateText()
    {
        _textContainer.SetActive(true);
        yield return Tweener.Tween(_textShowTime, ratio =>
        {
            // Unclamped, so that an easing value above 1 can carry the text past its full size
            // before it settles.
            _textContainer.SetUniformScale(Maths.LerpUnclamped(_textInitScale, 1, Easing.SlowBackOut(ratio)));
            // The fourth power keeps the text nearly opaque for most of its life: alpha is about
            // 0.94 at half time and 0.34 at nine tenths.
            _textCanvasGroup.Alpha = 1 - MathF.Pow(ratio, _textAlphaPowFactor);
        });
        _textContainer.SetActive(false);
    }

    private IEnumerator AnimateEmoji(Sprite sprite)
    {
        _emojiImage.Sprite = sprite;
        _emojiImage.Node.SetActive(true);
        // The previous face faded this to zero, or was stopped partway there.
        _emojiCanvasGroup.Alpha = 1;

        var direction = Rng.Value > 0.5f ? 1 : -1;
        yield return Tweener.Tween(_emojiShowTime, ratio =>
        {
            // Three half swings that shrink to nothing, starting to a random side. At a sixth of
            // the time the sine is 1 and the factor 5/6, so the face leans about 6.7 degrees with
            // the amplitude of 8; at both ends it is upright.
            var shake = direction * (1 - ratio) * float.SinPi(ratio * _emojiShakePiFactor);
            // The outer node takes the rotation and the inner one the scale, so the two motions
            // stay apart.
            _emojiOuterTransform.LocalEulerAngles = new Vector3(0, 0, shake * _emojiShakeAmplitude);
            _emojiInnerTransform.SetUniformScale(Easing.BounceOut(ratio));
        });
        yield return Tweener.TweenAlphaToZero(_emojiCanvasGroup, _emojiHideTime);
        _emojiImage.Node.SetActive(false);
    }
}
