namespace Zorvelkan.Desktop;

/// <summary>The stages of a camera's picture, in drawing order.</summary>
internal enum Pass
{
    /// <summary>Opaque surfaces that take shadows; they mark their pixels in the stencil.</summary>
    Ground,

    /// <summary>Marks where the mouth of a pit is seen.</summary>
    PitOpening,

    /// <summary>Wipes the ground's depth there.</summary>
    PitClearing,

    PitInterior,

    /// <summary>After the ground, like the sky, so that neither is shaded where the ground hides it.</summary>
    Backdrop,

    Sky,

    /// <summary>Darkens each marked pixel once. Whatever stands on the ground is drawn over it afterwards.</summary>
    Shadow,

    Opaque,
    Outline,

    Blended,
}
