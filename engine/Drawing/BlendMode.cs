namespace Zorvelkan.Engine;

/// <summary>How a surface combines with what lies behind it. Only opaque surfaces write depth.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
