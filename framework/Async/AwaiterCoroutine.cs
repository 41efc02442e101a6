using System.Runtime.CompilerServices;

namespace Rirud.Async;

/// <summary>Lets an asynchronous method await what a routine would yield. It resumes in the frame in which the wait ends.</summary>
public class AwaiterCoroutine<TInstruction> : INotifyCompletion
{
    private Action? _continuation;
    private bool _isCompleted;

    /// <summary>Starts the wait, which may be over before this constructor returns.</summary>
    public AwaiterCoroutine(TInstruction instruction) => ProcessCoroutine(instruction);

    protected AwaiterCoroutine() { }

    public TInstruction Instruction { get; private set; } = default!;

    public Enumerator Coroutine { get; private set; } = null!;

    public bool IsCompleted
    {
        get => _isCompleted;
        set
        {
            _isCompleted = value;
            if (value)
                Interlocked.Exchange(ref _continuation, null)?.Invoke();
        }
    }

    public TInstruction GetResult() => Instruction;

    public virtual void OnCompleted(Action continuation) => _continuation = continuation;

    private void ProcessCoroutine(TInstruction instruction)
    {
        Instruction = instruction;
        Coroutine = new Enumerator(this);
        AwaiterCoroutineer.Instance.StartAwaiterCoroutine(this);
    }

    /// <summary>The routine behind the wait: steps a nested routine itself, and hands anything else to the engine once.</summary>
    public sealed class Enumerator(AwaiterCoroutine<TInstruction> parent) : IEnumerator
    {
        private readonly AwaiterCoroutine<TInstruction> _parent = parent;
        private readonly IEnumerator? _nestedCoroutine = parent.Instruction as IEnumerator;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            bool isWaiting;
            if (_nestedCoroutine != null)
            {
                isWaiting = _nestedCoroutine.MoveNext();
                Current = isWaiting ? _nestedCoroutine.Current : null;
            }
            else
            {
                isWaiting = Current == null;
                Current ??= _parent.Instruction;
            }

            _parent.IsCompleted = !isWaiting;
            return isWaiting;
        }

        public void Reset()
        {
            Current = null;
            _parent.IsCompleted = false;
        }
    }
}
