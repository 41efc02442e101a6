namespace Rirud.Essence;

/// <summary>A controller's place among its siblings when an event is delivered.</summary>
public enum ControllerEventPriority
{
    High = 0,
    Regular = 1,
    Low = 2,
}
