/*
 * Turns presses on tabs, items and buttons into signals, and lets callers fill the pages, price
 * and tooltips. Show and Hide both go through Play, which keeps one slide running at a time, and
 * Place draws each moment of that slide. Tabs, pages and the numbers of SkinType share one order,
 * so the wired arrays have to follow it: Hat 0, Shoes 1, Kick 2.
 */
namespace Game.Features.SkinShop;

/// <summary>The shop's window, which slides up from below, with a tab and a page for each type of skin.</summary>
public sealed class SkinShopPopupView : Component
{
    public readonly Signal CloseClicked = new();
    public readonly Signal PurchaseClicked = new();
    public readonly Signal Closed = new();
    public readonly Signal<int> ItemClicked = new();
    public readonly Signal<int> TabChanged = new();

    [Wired] internal SelectableButton[] _tabs = null!;
    [Wired] internal SkinShopPageView[] _pages = null!;
    [Wired] internal UiNode _popupTransform = null!;
    [Wired] internal Image _blackout = null!;
    [Wired] internal Node[] _rewardedVideoTooltips = null!;
    [Wired] internal PurchaseButton _purchaseButton = null!;
    [Wired] internal Button _closeButton = null!;
    internal float _blackoutAlpha = 0.8f;
    internal float _hidePopupTime = 0.35f;
    internal float _hidePopupDistance = 2200;

    private int _currentTabIndex;
    private Routine? _slide;
    /// <summary>
    /// Set when the slide out begins and cleared only by Show, so a second Hide neither restarts
    /// the slide nor raises Closed twice.
    /// </summary>
    private bool _isSlidingOut;

    public void Show()
    {
        _isSlidingOut = false;
        Node.SetActive(true);
        // Halfway, at ratio 0.5, the blackout has alpha 0.4, while QuartOut already gives 0.9375,
        // which leaves the window only 137.5 below its place.
        Play(Tweener.Tween(_hidePopupTime, ratio => Place(dimming: ratio, drop: 1 - Eased(ratio))));
    }

    /// <summary>Only the slide ends in <see cref="Closed"/>.</summary>
    public void Hide(bool immediate = false)
    {
        if (immediate)
            Node.SetActive(false);
        else if (!_isSlidingOut)
            Play(SlideOut());
    }

    public void SelectTab(int index)
    {
        // The loop counts tabs but indexes pages as well, so there must be a page for each tab.
        // TabChanged is not raised from here, only from a press.
        for (var i = 0; i < _tabs.Length; i++)
        {
            _pages[i].SetActive(i == index);
            _tabs[i].IsSelected = i == index;
        }
    }

    public void SetVideoTooltipsEnabled(bool isEnabled)
    {
        foreach (var tooltip in _rewardedVideoTooltips)
            tooltip.SetActive(isEnabled);
    }

    public void SetUnlockPrice(string priceText, bool isAvailable)
    {
        _purchaseButton.SetPrice(priceText);
        _purchaseButton.SetActive(isAvailable);
        _purchaseButton.RebuildLayout();
    }

    public SkinShopPageView GetPage(SkinType type) =>
        _pages.SafeGet((int)type) ?? throw new RirudException(this, $"There is no page with index: {(int)type}");

    public SkinShopItemView GetItem(SkinType type, int slot) =>
        GetPage(type).Items.SafeGet(slot) ?? throw new RirudException(this, $"There is no skin item of type \"{type}\" with index: {slot}");

    public void ScrollToItem(SkinType type, int slot) => GetPage(type).ScrollTo(slot);

    public void PlayItemFX(SkinType type, int slot) => GetItem(type, slot).PlayFX();

    protected override void OnCreate()
    {
        foreach (var (index, tab) in _tabs.Index())
            tab.Pressed.AddListener(() => OnTabPressed(index));

        // Slots start again from 0 on each page, so a listener has to pair the slot with the open
        // tab to know which skin was clicked.
        foreach (var (slot, item) in _pages.SelectMany(page => page.Items.Index()))
            item.Clicked.AddListener(() => ItemClicked.Invoke(slot));

        // Matches the initial 0 of _currentTabIndex, so a first press on tab 0 is ignored as no
        // change.
        SelectTab(0);
        _purchaseButton.Clicked.AddListener(PurchaseClicked.Invoke);
        _closeButton.Clicked += CloseClicked.Invoke;
    }

    private static float Eased(float ratio) => Maths.Clamp01(Easing.QuartOut(ratio));

    private void OnTabPressed(int index)
    {
        if (index == _currentTabIndex)
            return;

        _currentTabIndex = index;
        SelectTab(index);
        TabChanged.Invoke(index);
    }

    private void Play(IEnumerator slide)
    {
        // Stopping the old slide first keeps two from moving the window at once. A Show during the
        // slide out also cuts that routine off before it can deactivate the node and raise Closed.
        StopRoutine(_slide);
        _slide = StartRoutine(slide);
    }

    private IEnumerator SlideOut()
    {
        _isSlidingOut = true;
        yield return Tweener.Tween(_hidePopupTime, ratio => Place(dimming: 1 - ratio, drop: Eased(ratio)));
        Node.SetActive(false);
        Closed.Invoke();
    }

    private void Place(float dimming, float drop)
    {
        _blackout.SetAlpha(_blackoutAlpha * dimming);
        _popupTransform.SetAnchoredXY(0, -_hidePopupDistance * drop);
    }
}
