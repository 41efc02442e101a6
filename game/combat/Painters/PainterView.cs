namespace Game.Views.Gameplay;

/// <summary>An arch that gives its colour to a hero who runs through it.</summary>
public sealed class PainterView : Component, ITriggerListener
{
    private const int FieldMaterial = 0;
    private const int FrameMaterial = 1;
    private const int SignMaterial = 2;

    public readonly Signal<ColorPreset> TriggerEnter = new();

    [Wired] internal MeshRenderer _meshRenderer = null!;
    [Wired] internal ParticleEmitter _particleSystem = null!;
    internal ColorPreset _preset;

    public void SetColor(ColorPreset preset)
    {
        _preset = preset;
        _meshRenderer.Materials[FieldMaterial].Color = preset.PainterFieldColor;
        _meshRenderer.Materials[FrameMaterial].Color = preset.PainterBaseColor;

        // The frame is neutral, so the drop on its badge carries the paint.
        _meshRenderer.Materials[SignMaterial].Color = preset.BodyColor;
        _particleSystem.StartColor = preset.PainterFieldColor;
    }

    public void PlayFX() => _particleSystem.Play();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            TriggerEnter.Invoke(_preset);
    }

    protected override void OnDestroy() => TriggerEnter.Clear();
}
