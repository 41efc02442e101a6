using System.Diagnostics.CodeAnalysis;

namespace Game.Content;

/// <summary>What a settings record checks itself with.</summary>
public sealed class SettingsCheck(GameContent content, ContentPath file)
{
    public T Other<T>() where T : SettingsRecord => content.Get<T>();

    public void That([DoesNotReturnIf(false)] bool condition, string field, string fault) => file[field].Require(condition, fault);

    /// <summary>For a clip that drives a fight: it must come to an end, and make each of these calls on the way.</summary>
    public void Raises(AnimationClip clip, string field, params ReadOnlySpan<string> events)
    {
        That(!clip.IsLooping, field, $"the clip \"{clip.Name}\" must not loop");
        foreach (var method in events)
            That(clip.Events.Any(raised => raised.Method == method), field, $"the clip \"{clip.Name}\" lacks the event {method}");
    }
}
