namespace Rirud.Async;

/// <summary>Yielded by a routine to wait for a task. A task that fails ends the routine with its error.</summary>
public class TaskYieldInstruction(Task task) : CustomWait
{
    public Task Task { get; } = task ?? throw new ArgumentNullException(nameof(task));

    public override bool KeepWaiting
    {
        get
        {
            // Read first: a task on another thread could otherwise fail between the two looks and pass for a success.
            var isCompleted = Task.IsCompleted;
            return Task.Exception is { } failure ? throw failure : !isCompleted;
        }
    }
}

/// <summary>Yielded by a routine to wait for a task's result.</summary>
public sealed class TaskYieldInstruction<T>(Task<T> task) : TaskYieldInstruction(task)
{
    public new Task<T> Task => (Task<T>)base.Task;

    public T Result => Task.Result;
}
