namespace Game.Events;

/// <summary>Popups opening and closing.</summary>
public static class PopupEvents
{
    public static readonly PopupEnumEvent PopupShow = new(); // Not sent for the popups of a queue.
    public static readonly PopupEnumEvent PopupHide = new(); // Sent by the one-time offer alone.
}
