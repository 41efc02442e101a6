namespace Game.Components;

/// <summary>Marks the label on its node, on a canvas or in the world, as one that the localization service fills.</summary>
public sealed class LocalizedTextView : Component
{
    [Wired] internal string _id = null!;
    internal bool _toUpperCase = false;

    private Label? _text;
    private WorldLabel? _sign;
    private bool _isInitialized;

    public string Id => _id;

    /// <summary>Null until a text has been set.</summary>
    public string? Text => _text?.Text ?? _sign?.Text;

    public void SetText(string text)
    {
        if (!_isInitialized)
        {
            _text = Node.Get<Label>();
            _sign = Node.Get<WorldLabel>();
            _isInitialized = true;
        }

        var shown = _toUpperCase ? text.ToUpper() : text;
        _text?.Text = shown;
        _sign?.Text = shown;
    }
}
