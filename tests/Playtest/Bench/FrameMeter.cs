using System.Diagnostics;

namespace Zorvelkan.Playtest;

/// <summary>Measures each frame of a game from its beginning to its end, which leaves out what the bot does in between.</summary>
internal sealed class FrameMeter
{
    // The reference is drawn all through the run, so that both meet the same load on the machine.
    private const int FramesBetweenReferences = 100;
    private const int ReferenceDraws = 4;

    private readonly GameModel _model;
    private readonly ReferenceDraw _reference;
    private readonly HeadlessGame _game;
    private long _frameStart;
    private long _allocatedBefore;
    private double _drawing;
    private double? _loading;
    private bool _isLoaded;

    public FrameMeter(HeadlessGame game, ReferenceDraw reference)
    {
        (_model, _reference) = (game.Model, reference);
        game.FrameBeginning += OnFrameBeginning;
        game.Draw = () =>
        {
            var start = Stopwatch.GetTimestamp();
            game.Renderer.Draw();
            _drawing = MillisecondsSince(start);
        };
        game.FrameEnded += OnFrameEnded;
        _game = game;
        game.Context.RootController.AddListener(LevelEvents.Next, () => _loading = 0);
        game.Context.RootController.AddListener(LevelEvents.Loaded, () => _isLoaded = true);
    }

    /// <summary>Which frames count; the reference is drawn all the same.</summary>
    public Func<bool> IsMeasuring { get; init; } = static () => true;

    public Samples Reference { get; } = new();

    public Samples Frames { get; } = new();

    public Samples Logic { get; } = new();

    /// <summary>Bytes, for each frame in which the hero runs.</summary>
    public Samples RunningAllocations { get; } = new();

    /// <summary>Bytes, for each frame measured.</summary>
    public Samples Allocations { get; } = new();

    /// <summary>The frames from the one that asks for the next level to the first that shows it, added up.</summary>
    public Samples LevelLoads { get; } = new();

    /// <summary>Measures no more frames, so that another meter can take over.</summary>
    public void Stop()
    {
        _game.FrameBeginning -= OnFrameBeginning;
        _game.FrameEnded -= OnFrameEnded;
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private void OnFrameBeginning()
    {
        _isLoaded = false;
        _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        _frameStart = Stopwatch.GetTimestamp();
    }

    private void OnFrameEnded()
    {
        var frame = MillisecondsSince(_frameStart);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        if (Clock.FrameCount % FramesBetweenReferences == 0)
            MeasureReference();

        if (!IsMeasuring())
            return;

        Frames.Add(frame);
        Logic.Add(frame - _drawing);
        Allocations.Add(allocated);
        if (_model.HeroState == HeroState.Running)
            RunningAllocations.Add(allocated);

        _loading += frame;
        if (_isLoaded && _loading is { } load)
        {
            LevelLoads.Add(load);
            _loading = null;
        }
    }

    private void MeasureReference()
    {
        // The first draw finds the caches full of the game, and would make the reference look slower than it is.
        _reference.Draw();
        for (var i = 0; i < ReferenceDraws; i++)
        {
            var start = Stopwatch.GetTimestamp();
            _reference.Draw();
            Reference.Add(MillisecondsSince(start));
        }
    }
}
