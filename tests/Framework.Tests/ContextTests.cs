/*
 * Checks how a context binds, creates, starts and ends controllers and mediators, and how events
 * and pooled objects behave. Installers passed to TestContext bind services, among them the list
 * _journal, which the container then hands to the constructors of the probes below. Probes write
 * their starts and ends to that list, so its order shows the order of the life cycle. Other tests
 * compare the text of exceptions, or dispatch events between a parent scene and a loaded one.
 */
namespace Rirud.Tests;

public sealed class ContextTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    /// <summary>
    /// Pairs the name of a misuse, which the switch in the test turns into an action, with the
    /// whole message expected. Messages are compared exactly, spelling included, and hold type
    /// names, so renaming First, Second or View changes them.
    /// </summary>
    public static TheoryData<string, string> Misuses => new()
    {
        { "bind twice", "[MvcContainer] Service with type Rirud.Tests.ContextTests+First is already binded." },
        { "bind late", "[MvcContainer] DIContainer is locked, you can't add new bindings." },
        { "ask for the unbound", "[MvcContainer] No bindings for System.String" },
        { "create the unbound", "There is no bindigns for Second." },
        { "hold twice", "[MvcContainer] Service type Rirud.Tests.ContextTests+First is locked." },
        { "find the missing", "Can't find component Rirud.Tests.ContextTests+View in hierarchy." },
        { "initialize twice", "Context already initialized!" },
        { "adopt a stranger", "Can't add controller with different context." },
        { "create too early", "Can't create child controllers for First before initialization." },
    };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_context_starts_mediators_then_controllers_in_binding_order_and_ends_parents_first()
    {
        var node = new Node("Context");
        node.Add("left").Attach<View>();
        node.Add("hidden").Attach<View>().Hide();
        node.Attach(new TestContext(context =>
        {
            context.BindInstance(_journal);
            // Second is bound before First, so the order of starting can be told from the order of
            // declaration. The mediators are bound last and must still start first.
            context.BindController<Second>();
            context.BindController<First>();
            context.BindController<OnRequest>().NonLazy();
            context.BindMediator<Mediator, View>();
        }));
        _host.Step();
        Assert.Equal(["left starts", "hidden starts", "second starts", "first starts"], _journal.Take(4));
        Assert.DoesNotContain("requested starts", _journal);

        // Puts OnRequest beneath Second, so on destruction it has to end after Second but before
        // First, the next sibling.
        node.Get<TestContext>()!.RootController.Children.OfType<Second>().Single().CreateController<OnRequest>();
        _journal.Clear();
        node.DestroyNow();
        Assert.Equal(["left ends", "hidden ends", "second ends", "requested ends", "first ends"], _journal);
    }

    [Theory]
    [MemberData(nameof(Misuses))]
    public void Misuse_fails_with_its_own_text(string misuse, string message)
    {
        // Starting this context already creates First as a child of the root. That is why asking
        // for First again finds it locked, and why Children[0] exists to be offered to another
        // context.
        var context = TestContext.Start(Install);
        var root = context.RootController;
        // The cast gives the + a delegate type, so Install runs first and the second binding of
        // First follows in the same installer. The last arm serves "create too early": a
        // controller made with new was never initialized by a context.
        Action act = misuse switch
        {
            "bind twice" => () => TestContext.Start((Action<TestContext>)Install + (other => other.Bind<First>())),
            "bind late" => () => context.Bind<Second>(),
            "ask for the unbound" => () => context.Container.GetInstance<string>(),
            "create the unbound" => () => root.CreateController<Second>(),
            "hold twice" => () => root.CreateController<First>(),
            "find the missing" => () => TestContext.Start(other => other.BindFromHierarchy<View>()),
            "initialize twice" => context.Initialize,
            "adopt a stranger" => () => TestContext.Start().RootController.AddController(root.Children[0]),
            _ => () => new Second(_journal).CreateController<First>(),
        };

        Assert.Equal(message, Assert.ThrowsAny<Exception>(act).Message);

        void Install(TestContext installed)
        {
            installed.BindInstance(_journal);
            installed.BindController<First>();
        }
    }

    [Fact]
    public void Leading_arguments_come_first_and_the_container_gives_the_rest()
    {
        var context = TestContext.Start(context =>
        {
            context.BindInstance(_journal);
            // AsMultiply lets the same type be created twice, where First above is locked after
            // one.
            context.BindController<Mediator>().AsMultiply();
        });
        // The view is passed by hand and fills the first constructor parameter; the journal comes
        // from the container.
        context.RootController.CreateController<Mediator>(new Node("one").Attach<View>());
        context.RootController.CreateController<Mediator>(new Node("two").Attach<View>());

        Assert.Equal(["one starts", "two starts"], _journal);
        // A string does not fit the View parameter, so creation fails.
        Assert.Throws<RirudException>(() => context.RootController.CreateController<Mediator>("no view"));
    }

    [Fact]
    public void Only_cross_context_events_travel_between_scenes_and_only_while_they_are_loaded()
    {
        RirudEvent local = new(), shared = new RirudEvent().CrossContext();
        var parent = TestContext.Start().Add("parent", _journal).Hearing(local).Hearing(shared);
        SceneLoader.Register("Inner", () => new Node("Inner").Attach(new TestContext()));
        parent.StartRoutine(parent.LoadSceneAsync("Inner"));
        // Gives the loading routine time to finish, since the next line needs the scene's root.
        _host.Run(1);
        var child = SceneLoader.GetScene("Inner")!.Roots[0].Get<TestContext>()!.Add("child", _journal).Hearing(local).Hearing(shared);

        _journal.Clear();
        child.DispatchEvent(shared);
        child.DispatchEvent(local);
        // No step runs between this and the dispatch, so the child must be deaf as soon as
        // unloading has begun.
        parent.StartRoutine(parent.UnloadSceneAsync("Inner"));
        parent.DispatchEvent(shared);
        // The shared event from the child reaches both, the local one the child alone, and the
        // shared one after unloading the parent alone.
        Assert.Equal(["parent hears", "child hears", "child hears", "parent hears"], _journal);
    }

    [Fact]
    public void A_factory_hands_a_returned_object_out_again_as_new()
    {
        var factory = new Factory<View>(new Template<View>("View", parent => new Node("View", parent).Attach<View>()), new Node("Home"));
        var first = factory.Create();
        // Moves and scales the object before returning it, so that the reset on the next Create
        // can be seen.
        first.Node.SetLocalX(3);
        first.Node.SetScale(2);
        factory.Dispose(first);
        Assert.False(first.IsActiveInHierarchy());

        Assert.Same(first, factory.Create());
        Assert.Equal(("Home/View", Vector3.Zero, Vector3.One), (first.Node.Path, first.Node.Position, first.Node.LocalScale));
        Assert.True(first.IsActiveInHierarchy());
        // The first object is still out, so the factory has to build another.
        Assert.NotSame(first, factory.Create());
    }

    private sealed class View : Component;

    private sealed class First(List<string> journal) : Probe("first", journal);

    private sealed class Second(List<string> journal) : Probe("second", journal);

    private sealed class OnRequest(List<string> journal) : Probe("requested", journal);

    /// <summary>
    /// Takes its journal name from the view's node, so several mediators can be told apart.
    /// </summary>
    private sealed class Mediator(View view, List<string> journal) : Probe(view.Node.Name, journal);
}
