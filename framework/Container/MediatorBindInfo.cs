namespace Rirud.Essence;

/// <summary>A view that gets a controller of its own when the context initializes.</summary>
public sealed record MediatorBindInfo(Type ControllerType, Type ViewType, Component View);
