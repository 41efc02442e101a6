namespace Rirud.Dependency;

/// <summary>Binds an existing object under its run-time type, which may be more derived than <typeparamref name="T"/>.</summary>
public sealed class BindInfoInstance<T>(DIContainer container, T instance) : BindInfoUntyped(container, instance)
    where T : notnull;

/// <summary>Binds an existing object under a service type.</summary>
public sealed class BindInfoInstance<TService, TImpl>(DIContainer container, TImpl instance)
    : BindInfoUntyped(container, typeof(TService), typeof(TImpl), instance)
    where TImpl : notnull, TService;
