namespace Zorvelkan.Engine;

/// <summary>Pages side by side behind a clipped rectangle; they follow a drag and snap to a whole page.</summary>
public sealed class PagedScrollView : UiComponent, IDragListener
{
    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    private const float TurnDistance = 0.12f;

    /// <summary>How much of a drag beyond the first or last page shows.</summary>
    private const float Give = 0.3f;

    private const float SnapRate = 14;

    private readonly List<Toggle> _toggles = [];
    private UiNode? _strip;
    private float _offset;
    private float _grabbedOffset;
    private float? _grabbedShare;

    public int PageCount => _strip?.Children.Count ?? 0;

    /// <summary>The page that is shown, or is sliding in.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>The pages' markers, in order.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>Adds a page of the view's own size, with a marker that shows when it is current and leads to it.</summary>
    public UiNode AddPage(Toggle? marker = null)
    {
        if (_strip == null)
        {
            Node.Attach<Clipper>();
            _strip = Rect.AddRect("Pages").Stretch();
        }

        var index = PageCount;
        var page = _strip.AddRect($"Page {index + 1}");
        (page.AnchorMin, page.AnchorMax) = (new Vector2(index, 0), new Vector2(index + 1, 1));

        if (marker != null)
        {
            marker.IsOn = index == CurrentPage;
            marker.Clicked += () => GoToPage(index);
            _toggles.Add(marker);
        }

        return page;
    }

    /// <summary>Slides to a page; a view that is hidden jumps there.</summary>
    public void GoToPage(int page)
    {
        CurrentPage = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        for (var i = 0; i < _toggles.Count; i++)
            _toggles[i].IsOn = i == CurrentPage;

        if (!IsActiveAndEnabled)
            ShowOffset(CurrentPage);
    }

    void IDragListener.OnDragBegin(Vector2 pressPoint) => (_grabbedShare, _grabbedOffset) = (Rect.ShareAt(pressPoint).X, _offset);

    void IDragListener.OnDrag(Vector2 screenPoint)
    {
        if (_grabbedShare is not { } grabbed)
            return;

        var wanted = _grabbedOffset + grabbed - Rect.ShareAt(screenPoint).X;
        ShowOffset(Maths.Lerp(Maths.Clamp(wanted, 0, PageCount - 1), wanted, Give));
    }

    void IDragListener.OnDragEnd()
    {
        var moved = _offset - _grabbedOffset;
        _grabbedShare = null;
        if (MathF.Abs(moved) >= TurnDistance)
            GoToPage(CurrentPage + MathF.Sign(moved) * Math.Max(1, Maths.RoundToInt(MathF.Abs(moved))));
    }

    protected override void OnFrame()
    {
        if (_grabbedShare == null)
            ShowOffset(Maths.Lerp(CurrentPage, _offset, MathF.Exp(-SnapRate * Clock.UnscaledDeltaTime)));
    }

    protected override void OnDisable()
    {
        _grabbedShare = null;
        ShowOffset(CurrentPage);
    }

    private void ShowOffset(float pages)
    {
        _offset = pages;
        if (_strip != null)
            (_strip.AnchorMin, _strip.AnchorMax) = (new Vector2(-pages, 0), new Vector2(1 - pages, 1));
    }
}
