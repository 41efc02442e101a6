namespace Zorvelkan.Scenes;

/// <summary>Keeps the win popup's two cards centred side by side. As the results fade away, the hat slides into the middle.</summary>
internal sealed class CardPair(CanvasGroup resultsGroup, UiNode hat) : Component
{
    protected override void OnLateFrame()
    {
        var results = (UiNode)resultsGroup.Node;
        results.AnchoredPosition = -RoomFor(hat);
        hat.AnchoredPosition = RoomFor(results) * Easing.SineInOut(resultsGroup.Alpha);
    }

    private static Vector2 RoomFor(UiNode card) => new(card.ActiveSelf ? (card.Size.X + Theme.Gap) / 2 : 0, 0);
}
