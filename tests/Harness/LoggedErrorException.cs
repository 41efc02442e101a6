namespace Zorvelkan.Harness;

/// <summary>Fails a run in which the game logged errors that nobody expected.</summary>
public sealed class LoggedErrorException(IEnumerable<string> errors)
    : Exception("The game logged errors:\n" + string.Join('\n', errors.Take(10)));
