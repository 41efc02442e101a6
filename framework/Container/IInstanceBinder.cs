namespace Rirud.Dependency;

/// <summary>The options of a binding of an existing object.</summary>
public interface IInstanceBinder
{
    /// <summary>Shares the binding with every other context.</summary>
    IInstanceBinder CrossContext();
}
