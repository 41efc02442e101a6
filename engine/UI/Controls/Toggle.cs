namespace Zorvelkan.Engine;

/// <summary>A button that switches between on and off, and shows a mark while on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerClick()
    {
        IsOn = !IsOn;
        base.OnPointerClick();
    }
}
