namespace Zorvelkan.Engine;

/// <summary>Which state an animator is in, and how far it has played.</summary>
/// <param name="ShortNameHash">The state's name through <see cref="Animator.Hash"/>.</param>
public readonly record struct AnimatorStateInfo(string Name, int ShortNameHash, float NormalizedTime, float Length, bool IsLooping);
