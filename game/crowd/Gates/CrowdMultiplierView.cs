/*
 * Holds one gate's operation, value and slide speed, dresses its sign to match and reports touches
 * through TriggerEnter. CrowdMultipliersController listens to that signal, slides and swings the
 * gate, and decides whether a touch counts before it calls Collect. ResetState then makes the same
 * gate usable again at its starting place.
 */
using System.Globalization;

namespace Game.Features.CrowdMode.Views;

/// <summary>A sign on the road that changes the crowd's size by its operation; it swings, and some slide across.</summary>
public sealed class CrowdMultiplierView : Component, ITriggerListener
{
    public const char MultiplyChar = '×';
    public const char DivideChar = '÷';
    public const char AddChar = '+';
    public const char SubtractChar = '-';

    public readonly Signal<CrowdMultiplierView> TriggerEnter = new();

    [Wired] internal WorldLabel _text = null!;
    [Wired] internal MeshRenderer _meshRenderer = null!;
    [Wired] internal Node _transform = null!;
    [Wired] internal Material _meshGoodMaterial = null!;
    [Wired] internal Material _meshBadMaterial = null!;
    [Wired] internal Color _textGoodColor;
    [Wired] internal Color _textBadColor;
    internal float _hideTime = 0.3f;

    private Vector3 _initialPosition;

    public CrowdMultiplierMode Mode { get; private set; }

    public int Value { get; private set; }

    /// <summary>Across the road, per second; 0 for a gate that stays put.</summary>
    public float Speed { get; private set; }

    public bool IsCollected { get; private set; }

    /// <summary>Sliding towards −x.</summary>
    public bool IsReversed { get; set; }

    public bool IsPositive => CrowdMultiplierUtil.IsPositive(Mode);

    /// <summary>
    /// The node must already stand at its place on the road, because its position here is the one
    /// ResetState returns to. Multiply with 3 reads ×3 in the good look, Subtract with 5 reads -5
    /// in the bad one.
    /// </summary>
    public void Setup(CrowdMultiplierMode mode, int value, float speed)
    {
        (Mode, Value, Speed) = (mode, value, speed);
        _initialPosition = Node.Position;
        _text.Text = string.Create(CultureInfo.InvariantCulture, $"{GetSymbol()}{value}");
        _meshRenderer.SharedMaterial = IsPositive ? _meshGoodMaterial : _meshBadMaterial;
        _text.Color = IsPositive ? _textGoodColor : _textBadColor;
    }

    public char GetSymbol() => Mode switch
    {
        CrowdMultiplierMode.Multiply => MultiplyChar,
        CrowdMultiplierMode.Divide => DivideChar,
        CrowdMultiplierMode.Add => AddChar,
        CrowdMultiplierMode.Subtract => SubtractChar,
        _ => throw new ArgumentOutOfRangeException(nameof(Mode), Mode, null),
    };

    /// <summary>
    /// Routines stop first, or a shrink still running would overwrite the restored scale.
    /// IsReversed stays as it is; the controller clears it on load and restart.
    /// </summary>
    public void ResetState()
    {
        StopAllRoutines();
        IsCollected = false;
        _transform.SetUniformScale(1);
        Node.Position = _initialPosition;
    }

    public void Collect()
    {
        // Set before the shrink begins, so that the controller at once stops moving the gate and
        // ignores further touches.
        IsCollected = true;
        StartRoutine(Tweener.Tween(_hideTime, Easing.SlowBackIn, ratio => _transform.SetUniformScale(1 - ratio)));
    }

    /// <summary>
    /// Not filtered for repeats: several members may enter one gate, and the listener has to cope.
    /// </summary>
    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.IsHeroOrMember())
            TriggerEnter.Invoke(this);
    }

    protected override void OnCreate() => _initialPosition = Node.Position;

    protected override void OnDestroy() => TriggerEnter.Clear();
}
