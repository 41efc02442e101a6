namespace Zorvelkan.Engine;

/// <summary>Work that the engine carries out in a later frame; a routine can yield it.</summary>
public class AsyncOperation
{
    /// <summary>The progress at which an operation rests while its activation is held.</summary>
    public const float HeldProgress = 0.9f;

    private static readonly List<AsyncOperation> Pending = [];
    private readonly Action? _work;

    internal AsyncOperation(Action? work = null)
    {
        _work = work;
        Pending.Add(this);
    }

    public event Action<AsyncOperation>? Completed;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal static void RunPending()
    {
        // Operations that these ones start wait for the next frame.
        for (int i = 0, left = Pending.Count; left > 0; left--)
        {
            var operation = Pending[i];
            operation.Progress = HeldProgress;
            if (!operation.AllowActivation)
            {
                i++;
                continue;
            }

            Pending.RemoveAt(i);
            operation.Finish();
        }
    }

    internal static void Reset() => Pending.Clear();

    private protected virtual void Work() => _work?.Invoke();

    private void Finish()
    {
        try
        {
            Work();
            (Progress, IsDone) = (1, true);
            Completed?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
