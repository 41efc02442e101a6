namespace Rirud.Attributes;

/// <summary>Where a reference is searched for.</summary>
public enum AutoPropertyMode
{
    Children,
    Parent,
    Scene,
    Asset,
    Any,
}
