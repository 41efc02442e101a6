namespace Rirud.Dependency;

/// <summary>A container's record of how one service type is provided.</summary>
public interface IBindInfo
{
    Type ServiceType { get; }

    Type ImplementationType { get; }

    /// <summary>Every request gets the same instance.</summary>
    bool IsSingleton { get; }

    /// <summary>The instance can have only one live holder at a time.</summary>
    bool IsUnique { get; }

    /// <summary>A singleton controller that its context creates while it initializes, without being asked.</summary>
    bool IsLazy { get; }

    /// <summary>Every context can resolve it once its container is locked.</summary>
    bool IsCrossContext { get; }

    object GetInstance();

    object GetInstance(object[] arguments);

    void SetSingleton(bool value);

    void SetLazy(bool value);

    void SetUnique(bool value);

    void CrossContext();
}
