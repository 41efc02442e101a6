/*
 * Collects tracks and events through chained calls and turns them into an AnimationClip when Build
 * is called. Move, Turn and Scale all end in Sample, which evaluates a function at FrameCount
 * evenly spaced times; the forms that take keys first make such a function with Through. Add then
 * merges the result into the one track held for its target.
 */
namespace Zorvelkan.Engine;

/// <summary>Bakes keys, or functions of time in seconds, into a clip. A target is a descendant's name, or "" for the player's own node.</summary>
public sealed class ClipBuilder(string name, float length)
{
    public const int FramesPerSecond = 60;

    private readonly List<AnimationTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];
    private bool _isLooping;

    /// <summary>How many samples each track holds, the first at 0 and the last at the clip's end.</summary>
    public int FrameCount { get; } = length > 0
        ? Math.Max(Maths.RoundToInt(length * FramesPerSecond), 1) + 1
        : throw new ArgumentOutOfRangeException(nameof(length), $"The clip \"{name}\" needs a length above zero.");

    /// <summary>
    /// Frames are spread evenly over the exact length, so the step is only near 1/60 s: a length of
    /// 0.51 gives 31 steps (30.6 rounded) and 32 samples, and frame 31 falls on 0.51.
    /// </summary>
    public float TimeOf(int frame) => length * frame / (FrameCount - 1);

    public ClipBuilder Looping()
    {
        _isLooping = true;
        return this;
    }

    public ClipBuilder Event(float time, string method, int argument = 0)
    {
        _events.Add(new AnimationEvent(time, method, argument));
        return this;
    }

    /// <summary>Adds a track; the parts that it has replace those given earlier for the same target.</summary>
    public ClipBuilder Add(AnimationTrack track)
    {
        var index = _tracks.FindIndex(other => other.Target == track.Target);
        if (index < 0)
        {
            _tracks.Add(track);
            return this;
        }

        var (target, positions, rotations, scales) = _tracks[index];
        // Merged part by part: a Move followed by a Turn on one target keeps the positions, while
        // a second Move replaces them.
        _tracks[index] = new AnimationTrack(target, track.Positions ?? positions, track.Rotations ?? rotations, track.Scales ?? scales);
        return this;
    }

    public ClipBuilder Move(string target, Func<float, Vector3> position) => Add(new(target, Positions: Sample(position)));

    public ClipBuilder Move(string target, params (float Time, Vector3 Position)[] keys) => Move(target, Through(keys));

    public ClipBuilder Turn(string target, Func<float, Quaternion> rotation) => Add(new(target, Rotations: Sample(rotation)));

    public ClipBuilder Turn(string target, Func<float, Vector3> degrees) => Turn(target, time => Rotations.Euler(degrees(time)));

    /// <summary>
    /// The keys are joined as angles, before any quaternion is made, so 0 and 360 degrees remain
    /// different keys.
    /// </summary>
    public ClipBuilder Turn(string target, params (float Time, Vector3 Degrees)[] keys) => Turn(target, Through(keys));

    public ClipBuilder Scale(string target, Func<float, Vector3> scale) => Add(new(target, Scales: Sample(scale)));

    public ClipBuilder Scale(string target, params (float Time, Vector3 Scale)[] keys) => Scale(target, Through(keys));

    public AnimationClip Build()
    {
        var clip = new AnimationClip(name, length, _isLooping, [.. _tracks]);
        // AddEvent clamps each time into the clip and sorts; events with equal times keep the
        // order in which they were added.
        foreach (var added in _events)
            clip.AddEvent(added);

        return clip;
    }

    private static Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        Curve Axis(int axis) => new([.. keys.Select(key => (key.Time, key.Value[axis]))]);
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }

    private T[] Sample<T>(Func<float, T> valueAt) => [.. Enumerable.Range(0, FrameCount).Select(frame => valueAt(TimeOf(frame)))];
}
