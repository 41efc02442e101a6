namespace Zorvelkan.Desktop;

/// <summary>The features that a surface is compiled with, so that a draw pays only for those it uses.</summary>
[Flags]
internal enum ShaderVariant
{
    Plain = 0,
    Skinned = 1,

    /// <summary>The material has a main texture.</summary>
    Textured = 2,

    /// <summary>Vertices come in screen pixels.</summary>
    Flat = 4,
}
