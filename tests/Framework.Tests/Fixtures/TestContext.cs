/*
 * Supplies a started context with a root controller on which tests hang their probes.
 */
namespace Rirud.Tests;

/// <summary>A context whose bindings the test gives.</summary>
internal sealed class TestContext(Action<TestContext>? install = null) : ContextBase
{
    public static TestContext Start(Action<TestContext>? install = null, Node? node = null)
    {
        // Automatic initialisation is switched off, so the explicit call below decides the moment,
        // and callers receive a context that is already initialised.
        var context = (node ?? new Node("Context")).Attach(new TestContext(install) { _isAutoInitialize = false });
        context.Initialize();
        return context;
    }

    public Probe Add(string name, List<string> journal) => Probe.Under(RootController, name, journal);

    protected override void InstallBindings() => install?.Invoke(this);

    protected override void OnInitialized() => CreateLazySingletonControllers();
}
