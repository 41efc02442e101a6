namespace Zorvelkan.Playtest;

/// <summary>Opens the chests in order. If the bot watches videos it takes more keys until the best prize is out, and doubles the gems.</summary>
internal sealed class ChestRoomTactic : PopupTactic<ChestRoomPopupView>
{
    private ChestRoomPopupController Controller => field ??= Game.Get<ChestRoomPopupController>();

    protected override Component? Choose(ChestRoomPopupView view)
    {
        if (view._claimButtonsPair.Node.ActiveSelf)
            return Choose(view._claimButtonsPair);

        var room = Game.Get<ChestRoomModel>();
        if (room.KeysBalance > 0)
            return view._items.Where((_, index) => !Controller.IsChestOpened(index)).FirstOrDefault();

        return room.IsBestPrizeClaimed ? view._cancelButton : Choose(view._moreKeysButtonsPair);
    }
}
