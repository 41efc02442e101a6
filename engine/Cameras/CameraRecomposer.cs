namespace Zorvelkan.Engine;

/// <summary>Re-frames the shot of the virtual camera on its node after that has aimed.</summary>
public sealed class CameraRecomposer : Component
{
    /// <summary>Multiplies the field of view: above 1 shows more.</summary>
    public float ZoomScale { get; set; } = 1f;

    /// <summary>Degrees that the camera looks further down.</summary>
    public float Tilt { get; set; }

    /// <summary>Degrees that the camera looks further right.</summary>
    public float Pan { get; set; }

    internal CameraShot Apply(CameraShot shot) => shot with { FieldOfView = shot.FieldOfView * ZoomScale, Tilt = Tilt, Pan = Pan };
}
