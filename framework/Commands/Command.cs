namespace Rirud.Essence;

/// <summary>A one-off job that a controller runs and awaits.</summary>
public abstract class Command<TResult> : CommandBase
{
    private readonly TaskCompletionSource<TResult> _source = new();

    public Task<TResult> Run()
    {
        OnCommandRun();
        return _source.Task;
    }

    protected abstract void OnCommandRun();

    /// <summary>Hands the result to whoever awaits the command, then disposes it.</summary>
    protected void Resolve(TResult result)
    {
        _source.SetResult(result);
        Dispose();
    }
}

/// <summary>A one-off job with an argument that a controller runs and awaits.</summary>
public abstract class Command<TArg, TResult> : CommandBase
{
    private readonly TaskCompletionSource<TResult> _source = new();

    public Task<TResult> Run(TArg argument)
    {
        OnCommandRun(argument);
        return _source.Task;
    }

    protected abstract void OnCommandRun(TArg argument);

    /// <inheritdoc cref="Command{TResult}.Resolve"/>
    protected void Resolve(TResult result)
    {
        _source.SetResult(result);
        Dispose();
    }
}
