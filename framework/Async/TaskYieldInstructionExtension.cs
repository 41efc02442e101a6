namespace Rirud.Async;

/// <summary>Turns tasks into waits that a routine can yield.</summary>
public static class TaskYieldInstructionExtension
{
    public static TaskYieldInstruction AsCoroutine(this Task task) => new(task ?? throw new NullReferenceException());

    public static TaskYieldInstruction<T> AsCoroutine<T>(this Task<T> task) => new(task ?? throw new NullReferenceException());
}
