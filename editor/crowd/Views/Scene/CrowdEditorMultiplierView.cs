/*
 * Draws a gate from its mode, value and speed, which outside code changes only through the
 * setters. SetMode and SetValue store their value and call Redraw, which rebuilds the label and
 * picks the good or bad look, while SetSpeed alone handles the arrows. OnCreate runs both paths
 * once, so a new gate matches its defaults.
 */
using System.Globalization;

namespace LevelEditorCrowd.Views.Scene;

/// <summary>A gate as the game shows it, with marks for the way it slides; it holds the values that the road stores.</summary>
public sealed class CrowdEditorMultiplierView : Component
{
    public const char MultiplyChar = '×';
    public const char DivideChar = '÷';
    public const char AddChar = '+';
    public const char SubtractChar = '-';

    [Wired] internal WorldLabel _text = null!;
    [Wired] internal MeshRenderer _meshRenderer = null!;
    [Wired] internal WorldLabel _textRenderer = null!;
    [Wired] internal Node _arrowLeft = null!;
    [Wired] internal Node _arrowRight = null!;
    [Wired] internal Material _meshGoodMaterial = null!;
    [Wired] internal Material _meshBadMaterial = null!;
    [Wired] internal Color _textGoodColor;
    [Wired] internal Color _textBadColor;

    public CrowdMultiplierMode Mode { get; private set; }

    public int Value { get; private set; } = 2;

    public float Speed { get; private set; }

    public void SetMode(CrowdMultiplierMode mode)
    {
        Mode = mode;
        Redraw();
    }

    public void SetValue(int value)
    {
        Value = value;
        Redraw();
    }

    public void SetSpeed(float speed)
    {
        Speed = speed;
        // At speed 0 both arrows are hidden; a negative speed shows the left one, a positive speed
        // the right one.
        _arrowLeft.SetActive(speed < 0);
        _arrowRight.SetActive(speed > 0);
    }

    public void Redraw()
    {
        // Multiply with 2 gives "×2". The symbol is asked for first, so a mode outside the four
        // throws before the label, material or colour changes.
        _text.Text = string.Create(CultureInfo.InvariantCulture, $"{GetSymbol()}{Value}");
        var isGood = CrowdMultiplierUtil.IsPositive(Mode);
        _meshRenderer.SharedMaterial = isGood ? _meshGoodMaterial : _meshBadMaterial;
        _textRenderer.Color = isGood ? _textGoodColor : _textBadColor;
    }

    public char GetSymbol() => Mode switch
    {
        CrowdMultiplierMode.Multiply => MultiplyChar,
        CrowdMultiplierMode.Divide => DivideChar,
        CrowdMultiplierMode.Add => AddChar,
        CrowdMultiplierMode.Subtract => SubtractChar,
        _ => throw new ArgumentOutOfRangeException(nameof(Mode), Mode, null),
    };

    protected override void OnCreate()
    {
        Redraw();
        SetSpeed(Speed);
    }
}
