namespace Zorvelkan.Playtest;

/// <summary>Lets one event through for each time that it was opened, to catch whatever happens twice or without cause.</summary>
internal sealed class Turnstile(string complaint)
{
    private bool _isOpen;

    /// <summary>Set once something has come through while it was shut.</summary>
    public string? Complaint { get; private set; }

    public void Open() => _isOpen = true;

    public void Pass()
    {
        if (!_isOpen)
            Complaint = complaint;
        _isOpen = false;
    }
}
