namespace Zorvelkan.Engine;

/// <summary>A call that a clip makes when it passes a moment, to the method of that name; the method may take the integer.</summary>
public readonly record struct AnimationEvent(float Time, string Method, int Argument = 0);
