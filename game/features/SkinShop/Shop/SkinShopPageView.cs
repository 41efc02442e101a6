namespace Game.Features.SkinShop;

/// <summary>The slots for one type of skin, on panels that scroll if one does not hold them all.</summary>
public sealed class SkinShopPageView : Component
{
    [Wired] internal SkinShopItemView[] _items = null!;
    [Wired(Optional = true)] internal PagedScrollView? _scroll;

    public SkinShopItemView[] Items => _items;

    public void ScrollTo(int slot) => _scroll?.GoToPage(Divide(slot, Divide(_items.Length, _scroll.Toggles.Count)));

    private static int Divide(int value, int divisor) => divisor == 0 ? 0 : value / divisor;
}
