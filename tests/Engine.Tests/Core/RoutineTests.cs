/*
 * Checks how routines start, nest, wait and end, and that an await resumes on the engine's thread.
 * A fresh headless host is made before each test's runner node, and disposing it ends the test.
 * Tests start routines on the runner and then move time by hand: Step counts frames, Run counts
 * seconds at 60 frames each. Record writes the frame number into the shared list whenever it
 * resumes, so most tests compare that list with the frames expected.
 */
namespace Zorvelkan.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Runner _runner;
    private readonly List<long> _frames = [];

    public RoutineTests() => _runner = new Node("runner").Attach<Runner>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_a_parent_resumes_in_the_frame_its_child_ends()
    {
        IEnumerator Parent()
        {
            yield return Record(null, null);
            yield return _runner.StartRoutine(Record(new WaitSeconds(1)));
            _frames.Add(Clock.FrameCount);
        }

        _runner.StartRoutine(Parent());
        // Checked before any frame has run: StartRoutine itself runs the steps up to the first
        // wait, even through the nested Record.
        Assert.Equal([0], _frames);

        _host.Run(2);
        // Record resumes in frames 1 and 2 and ends in 2, where the parent goes on and starts the
        // second Record. One second is 60 frames, so that one ends in 62, and the parent adds its
        // own 62 in the same frame.
        Assert.Equal([0, 1, 2, 2, 62, 62], _frames);
    }

    [Fact]
    public void Waiting_inside_a_nested_routine_costs_no_more_than_waiting_in_the_routine_itself()
    {
        static IEnumerator Wait()
        {
            yield return null;
        }

        static IEnumerator Call(IEnumerator nested)
        {
            yield return nested;
        }

        // The enumerators are made by the caller, so their own allocation stays out of the count.
        // The single step lets the routine resume after its wait and end.
        long Measure(IEnumerator steps)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _runner.StartRoutine(steps);
            _host.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Once over first, so that the lists have grown and the code is compiled before anything is counted.
        (IEnumerator Plain, IEnumerator Called)[] rounds = [(Wait(), Call(Wait())), (Wait(), Call(Wait()))];
        var costs = rounds.Select(round => (Measure(round.Plain), Measure(round.Called))).ToArray();

        Assert.Equal(costs[1].Item1, costs[1].Item2);
    }

    [Fact]
    public void At_time_scale_zero_only_real_time_waits_end()
    {
        Clock.TimeScale = 0;
        var scaled = _runner.StartRoutine(Record(new WaitSeconds(0.1f)));
        var step = _runner.StartRoutine(Record(new WaitFixedStep()));
        var real = _runner.StartRoutine(Record(new WaitRealSeconds(0.1f)));

        // A full second is far more than either 0.1 s wait needs, so the two that are still
        // unfinished are held by the time scale.
        _host.Run(1);

        Assert.Equal((false, false, true), (scaled.IsDone, step.IsDone, real.IsDone));
    }

    [Fact]
    public void Routines_die_with_their_node_and_do_not_start_on_an_inactive_one()
    {
        _runner.StartRoutine(Record(null, null));
        _runner.Node.SetActive(false);
        // Started while the node is inactive, so it may not record even its first frame. Switching
        // the node on again must revive neither routine, which leaves only the 0 from the first.
        _runner.StartRoutine(Record(null, null));
        _runner.Node.SetActive(true);

        _host.Step(3);

        Assert.Equal([0], _frames);
    }

    [Fact]
    public void Stopping_by_steps_ends_that_routine_alone_and_deactivation_ends_them_all()
    {
        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }

        IEnumerator[] steps = [Forever(), Forever(), Forever()];
        var routines = steps.Select(_runner.StartRoutine).ToList();
        _runner.StopRoutine(steps[0]);
        // Added between the two stops, so that the second stop has to find its routine by its
        // enumerator after the set of running routines has changed.
        routines.Add(_runner.StartRoutine(Forever()));
        _runner.StopRoutine(steps[2]);
        _host.Step();
        Assert.Equal([true, false, true, false], routines.Select(routine => routine.IsDone));

        _runner.Node.SetActive(false);
        Assert.All(routines, routine => Assert.True(routine.IsDone));
    }

    [Fact]
    public void A_first_routine_on_a_component_costs_no_more_than_a_later_one()
    {
        static IEnumerator Wait()
        {
            yield return null;
        }

        long Measure(Component host, IEnumerator steps)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.StartRoutine(steps);
            var cost = GC.GetAllocatedBytesForCurrentThread() - before;
            // Runs after the cost is read, and lets the routine finish so that the next
            // measurement on this host starts with none running.
            _host.Step(2);
            return cost;
        }

        // Once over first, so that the scheduler's list has grown and the code is compiled before anything is counted.
        (Runner Host, IEnumerator First, IEnumerator Later)[] rounds = [(new Node("warm-up").Attach<Runner>(), Wait(), Wait()), (_runner, Wait(), Wait())];
        var costs = rounds.Select(round => (Measure(round.Host, round.First), Measure(round.Host, round.Later))).ToArray();

        Assert.Equal(costs[1].Item2, costs[1].Item1);
    }

    [Fact]
    public void A_routine_that_stops_itself_or_throws_ends_alone()
    {
        Routine? quitter = null;

        IEnumerator Quit()
        {
            // The first step runs inside StartRoutine, before its result is assigned, so quitter
            // is only usable after this wait.
            yield return null;
            quitter!.Stop();
            // Must not run: Record would add a second 1 to the frames even without waits.
            yield return Record();
        }

        IEnumerator Throw()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }

        quitter = _runner.StartRoutine(Quit());
        _runner.StartRoutine(Throw());
        _runner.StartRoutine(Record(null, null));
        _host.Step(3);

        Assert.Equal([0, 1, 2], _frames);
        Assert.Contains("broken", Assert.Single(_host.TakeErrors()));
    }

    [Fact]
    public void An_await_that_another_thread_completes_resumes_in_the_frame()
    {
        var source = new TaskCompletionSource();
        var resumedOn = 0;

        async void Await()
        {
            await source.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }

        // Posted so that the method reaches its await inside a frame, on the engine's thread.
        // After the other thread has completed the task and been joined, resumedOn is still 0,
        // which is no thread's id, so the continuation waited for the next step.
        MainThread.Post(Await);
        _host.Step();
        var other = new Thread(source.SetResult);
        other.Start();
        other.Join();
        Assert.Equal(0, resumedOn);

        _host.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    /// <summary>
    /// Adds one frame at the start and one after each wait, so n waits give n + 1 entries if it
    /// runs to the end. Pass two nulls or more: a lone null literal would be taken as the array
    /// itself and the loop would throw.
    /// </summary>
    private IEnumerator Record(params object?[] waits)
    {
        _frames.Add(Clock.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.FrameCount);
        }
    }

    private sealed class Runner : Component;
}
