/*
 * Compares two singleton bases after their placed instance is destroyed: one yields a new
 * instance, the other yields null from then on.
 */
namespace Rirud.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_placed_component_is_the_instance_and_a_new_one_is_made_when_it_is_gone()
    {
        var placed = new Node("Placed").Attach<FirstComer>();
        var second = new Node("Second").Attach<FirstComer>();
        Assert.Same(placed, FirstComer.Instance);

        placed.Node.DestroyNow();

        // Attaching second did not initialise it. The tuple is evaluated from left to right, so
        // its count is read before Instance is asked for the replacement, which has run Init once.
        Assert.Equal((1, 0, 1), (placed.Inits, second.Inits, FirstComer.Instance.Inits));
        Assert.NotSame(placed, FirstComer.Instance);
    }

    [Fact]
    public void A_lasting_singleton_does_not_come_back_once_it_is_destroyed()
    {
        var placed = new Node("Placed").Attach<Lasting>();
        Assert.Same(placed, Lasting.Instance);

        placed.Node.DestroyNow();

        Assert.Null(Lasting.Instance);
    }

    private sealed class FirstComer : Kpo.MonoSingleton<FirstComer>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Lasting : Singleton<Lasting>;
}
