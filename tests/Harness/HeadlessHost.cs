namespace Zorvelkan.Harness;

/// <summary>Runs a fresh world without a window, as fast as it goes. Disposing it fails on any error that was logged and not taken.</summary>
public class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / Clock.DefaultFrameRate;

    private readonly List<string> _errors = [];
    private readonly List<string> _lines = [];
    private bool _isDisposed;

    public HeadlessHost(int seed = 1, TestClock? wallClock = null)
    {
        World.Reset();
        Rng.Seed(seed);
        Clock.WallClock = WallClock = wallClock ?? new TestClock();
        Log.Written += OnLogged;
    }

    public event Action? FrameBeginning;

    public event Action? FrameEnded;

    /// <summary>Moves on with the frames.</summary>
    public TestClock WallClock { get; }

    /// <summary>Every line logged so far, errors included.</summary>
    public IReadOnlyList<string> Lines => _lines;

    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Called in every frame when it is ready to be drawn.</summary>
    public Action? Draw { get; set; }

    /// <summary>Picks out the errors that are meant to be logged; they count as plain lines.</summary>
    public Predicate<string>? IsErrorExpected { get; set; }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(frameTime));
            FrameBeginning?.Invoke();
            World.Step(frameTime, Draw);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Steps through a span of real, unscaled time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails when it does not within the time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float timeoutSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited >= timeoutSeconds)
            {
                ThrowOnErrors();
                throw new TimeoutException($"Still not true after {timeoutSeconds} s of play: {description}");
            }

            Step();
        }
    }

    public void Press(Vector2 position)
    {
        Input.QueuePress(position);
        Step();
    }

    public void MoveTo(Vector2 position)
    {
        Input.QueueMove(position);
        Step();
    }

    public void Release()
    {
        Input.QueueRelease(Input.PointerPosition);
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void PressKey(Key key)
    {
        Input.QueueKey(key, true);
        Input.QueueKey(key, false);
        Step(2);
    }

    /// <summary>Hands over the errors logged so far, for a test that expects them.</summary>
    public string[] TakeErrors()
    {
        lock (_lines)
        {
            var errors = _errors.ToArray();
            _errors.Clear();
            return errors;
        }
    }

    /// <summary>Keeps a long run's log from filling the memory.</summary>
    public void ForgetLines()
    {
        lock (_lines)
            _lines.Clear();
    }

    public void ThrowOnErrors()
    {
        if (_errors.Count > 0)
            throw new LoggedErrorException(TakeErrors());
    }

    public virtual void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        GC.SuppressFinalize(this);
        World.Reset();
        Log.Written -= OnLogged;
        ThrowOnErrors();
    }

    private void OnLogged(LogLevel level, string message)
    {
        // The store reports from its own thread.
        lock (_lines)
        {
            _lines.Add(message);
            if (level == LogLevel.Error && IsErrorExpected?.Invoke(message) != true)
                _errors.Add(message);
        }
    }
}
