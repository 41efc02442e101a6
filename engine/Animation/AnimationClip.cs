namespace Zorvelkan.Engine;

/// <summary>A stretch of motion for a tree of nodes, which loops or holds its last frame; made by a <see cref="ClipBuilder"/>.</summary>
public sealed class AnimationClip
{
    private AnimationEvent[] _events = [];

    internal AnimationClip(string name, float length, bool isLooping, AnimationTrack[] tracks)
    {
        Name = name;
        Length = length;
        IsLooping = isLooping;
        Tracks = tracks;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    internal AnimationTrack[] Tracks { get; }

    /// <summary>A time outside the clip counts as its nearer end.</summary>
    public void AddEvent(AnimationEvent added) =>
        _events = [.. _events.Append(added with { Time = Maths.Clamp(added.Time, 0, Length) }).OrderBy(each => each.Time)];

    public void ClearEvents() => _events = [];

    /// <summary>The same motion with a list of events of its own.</summary>
    public AnimationClip Copy() => Copy(Name);

    /// <summary>The same clip under another name, by which a player asks for it.</summary>
    public AnimationClip Copy(string name) => new(name, Length, IsLooping, Tracks) { _events = _events };

    public override string ToString() => Name;
}
