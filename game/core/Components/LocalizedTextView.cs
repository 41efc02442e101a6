namespace Game.Components;

/// <summary>Marks the label on its node as one that the localization service fills.</summary>
public sealed class LocalizedTextView : Component
{
    [Wired] internal string _id = null!;
    internal bool _toUpperCase = false;

    private Label? _text;
    private bool _isInitialized;

    public string Id => _id;

    /// <summary>Null until a text has been set.</summary>
    public string? Text => _text?.Text;

    public void SetText(string text)
    {
        if (!_isInitialized)
        {
            _text = Node.Get<Label>();
            _isInitialized = true;
        }

        _text!.Text = _toUpperCase ? text.ToUpper() : text;
    }
}
