namespace Game.Features.CrowdMode.Views;

/// <summary>
/// A gate that paints the hero and the crowd: across the whole road, or as one half of a double painter. The shown look is
/// the object tagged "Painter" that members touch, and is registered with its colour.
/// </summary>
public sealed class CrowdPainterView : Component
{
    private const int FieldMaterial = 0;
    private const int BaseMaterial = 1;

    public readonly Signal<ColorType> TriggerEnter = new();

    [Wired] internal Node _fullSizeContainer = null!;
    [Wired] internal Node _halfSizeContainer = null!;
    [Wired] internal MeshRenderer[] _meshRenderers = [];
    [Wired] internal ParticleEmitter[] _particleSystems = [];
    [Wired] internal TriggerComponent[] _triggers = [];

    public CrowdPainterType Type { get; private set; }

    public ColorType Color { get; private set; }

    /// <summary>The look that is shown, which members touch.</summary>
    public Node LookObject => Type == CrowdPainterType.Double ? _halfSizeContainer : _fullSizeContainer;

    public void Setup(CrowdPainterType type, ColorType color, ColorPreset preset)
    {
        (Type, Color) = (type, color);
        _fullSizeContainer.SetActive(type == CrowdPainterType.Single);
        _halfSizeContainer.SetActive(type == CrowdPainterType.Double);
        foreach (var renderer in _meshRenderers)
        {
            renderer.Materials[FieldMaterial].Color = preset.PainterFieldColor;
            renderer.Materials[BaseMaterial].Color = preset.PainterBaseColor;
        }

        foreach (var particles in _particleSystems)
            particles.StartColor = preset.PainterFieldColor;
    }

    public void PlayFX()
    {
        foreach (var particles in _particleSystems)
            particles.Play();
    }

    protected override void OnCreate()
    {
        foreach (var trigger in _triggers)
            trigger.TriggerEnter.AddListener(() => TriggerEnter.Invoke(Color));
    }

    protected override void OnDestroy() => TriggerEnter.Clear();
}
