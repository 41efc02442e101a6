/*
 * Turns the start, ticks, heard events and disposal of a controller into lines of a journal that
 * the caller owns and may share among several probes.
 */
namespace Rirud.Tests;

/// <summary>A controller that writes down what happens to it.</summary>
internal class Probe(string name, List<string> journal) : Controller, IUpdatable
{
    public Action<float>? Ticked { get; set; }

    public static Probe Under(Controller parent, string name, List<string> journal)
    {
        var probe = new Probe(name, journal);
        parent.AddController(probe);
        return probe;
    }

    public Probe Hearing(RirudEvent @event, Action<Probe>? then = null)
    {
        // The line is written before the reaction runs, so whatever the reaction causes, such as a
        // disposal, stands after it.
        AddListener(@event, () =>
        {
            journal.Add($"{name} hears");
            then?.Invoke(this);
        });
        return this;
    }

    public void Update(float dt)
    {
        journal.Add($"{name} ticks");
        Ticked?.Invoke(dt);
    }

    protected override void OnInitialized() => journal.Add($"{name} starts");

    protected override void OnDispose() => journal.Add($"{name} ends");
}
