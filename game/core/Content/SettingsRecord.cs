namespace Game.Content;

/// <summary>A group of tuning values, read from the file of its class's name in the settings folder and bound in the container.</summary>
public abstract class SettingsRecord
{
    /// <summary>Checks what no single field's rule can. All records have been read by then.</summary>
    protected internal virtual void Check(SettingsCheck check)
    {
    }
}
