namespace Zorvelkan.Playtest;

/// <summary>Something that the soak saw and that must never be.</summary>
internal sealed class SoakFault(string message) : Exception(message);
