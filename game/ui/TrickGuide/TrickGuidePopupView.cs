/*
 * Shows one guide picture with its caption and signals when the player wants to continue.
 */
namespace Game.Views.Popups;

/// <summary>A picture that explains a trick in the middle of a run.</summary>
public sealed class TrickGuidePopupView : BasePopupView
{
    public readonly Signal ContinuePressed = new();

    [Wired] internal CanvasGroup _canvasGroup = null!;
    [Wired] internal Button _continueButton = null!;
    [Wired] internal Image _imgGuide = null!;
    [Wired] internal Sprite[] _spGuide = null!;

    /// <summary>The words under each picture.</summary>
    [Wired] internal Node[] _captions = null!;
    internal float _showTime = 0.25f;

    public void ShowGuide(int index)
    {
        // The index must lie within the pictures, or this throws before anything is shown. An
        // index without a caption just leaves all captions off.
        _imgGuide.Sprite = _spGuide[index];
        for (var i = 0; i < _captions.Length; i++)
            _captions[i].SetActive(i == index);

        Node.SetActive(true);
        // The fade runs in unscaled time because the controller sets the time scale to 0 while the
        // guide is up.
        StartRoutine(_canvasGroup.FadeInUnscaled(_showTime));
    }

    public void HideGuide()
    {
        _canvasGroup.Interactable = false;
        Node.SetActive(false);
    }

    protected override void OnCreate() => _continueButton.Clicked += ContinuePressed.Invoke;
}
