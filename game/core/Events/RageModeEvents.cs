namespace Game.Events;

/// <summary>Rage mode and the popup that sells it.</summary>
public static class RageModeEvents
{
    public static readonly RirudEvent Purchased = new();
    public static readonly RirudEvent Enter = new();
    public static readonly RirudEvent Exit = new();
    public static readonly RirudEvent ShowWin = new(); // The rage popup opened.
    public static readonly RirudEvent HideWin = new(); // It closed.
}
