namespace Rirud.Dependency;

/// <summary>The options of a binding whose instances the container makes.</summary>
public interface IBinder : IInstanceBinder
{
    /// <summary>One shared instance. This is the default.</summary>
    IBinder AsSingle();

    /// <summary>A new instance for each request.</summary>
    IBinder AsMultiply();

    /// <summary>The context creates this controller while it initializes. This is the default.</summary>
    IBinder Lazy();

    /// <summary>This controller exists only once something requests it.</summary>
    IBinder NonLazy();

    IBinder ForAnyHolders();

    /// <summary>A second request fails until the instance has been released.</summary>
    IBinder ForUniqueHolder();
}
