namespace Zorvelkan.Scenes;

/// <summary>The market that a build is made for.</summary>
public enum Edition
{
    China,
    Global,
}
