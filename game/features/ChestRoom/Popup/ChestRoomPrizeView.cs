/*
 * Fills in a prize and pops it up: Show sets text and picture, activates the node and starts
 * PopUp, while Hide only deactivates it. The rays turn every frame.
 */
namespace Game.Features.ChestRoom;

/// <summary>A prize's picture and amount, which pop up over turning rays.</summary>
public sealed class ChestRoomPrizeView : Component
{
    [Wired] internal Node _raysTransform = null!;
    [Wired] internal Image _image = null!;
    [Wired(Optional = true)] internal Label? _amountText;
    internal float _raysSpeed = -30;
    internal float _showPrizeDelay = 0.5f;
    internal float _showPrizeTime = 0.6f;

    public void Show(ChestRoomPrizeData prize)
    {
        if (_amountText != null)
        {
            _amountText.Node.SetActive(prize.Value > 0);
            _amountText.Text = prize.ValueString;
        }

        // A regular prize comes without a sprite and keeps the picture already set.
        if (prize.Sprite != null)
            _image.Sprite = prize.Sprite;

        Node.SetActive(true);
        StartRoutine(PopUp());
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnFrame() => _raysTransform.Spin(_raysSpeed);

    private IEnumerator PopUp()
    {
        // Invisible at first: 0.5 seconds of waiting and 0.6 of growth make 1.1 until full size.
        Node.SetUniformScale(0);
        yield return new WaitSeconds(_showPrizeDelay);
        yield return Tweener.TweenUnscaled(_showPrizeTime, Easing.SlowBackOut, Node.SetUniformScale);
    }
}
