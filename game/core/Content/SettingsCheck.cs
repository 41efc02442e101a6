using System.Diagnostics.CodeAnalysis;

namespace Game.Content;

/// <summary>What a settings record checks itself with.</summary>
public sealed class SettingsCheck(GameContent content, ContentPath file)
{
    public T Other<T>() where T : SettingsRecord => content.Get<T>();

    public void That([DoesNotReturnIf(false)] bool condition, string field, string fault) => file[field].Require(condition, fault);
}
