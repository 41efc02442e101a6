namespace Zorvelkan.Desktop;

/// <summary>The machine lacks something that the game cannot start without; the message is for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
