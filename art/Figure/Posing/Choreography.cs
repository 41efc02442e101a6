using System.Runtime.InteropServices;

namespace Zorvelkan.Art;

/// <summary>A clip in the making: key poses in order of time, and the events that fall on them.</summary>
internal sealed class Choreography
{
    private readonly List<Key> _keys = [];
    private readonly List<(float Time, string Method)> _events = [];
    private Func<float, Pose, Pose>? _overlay;
    private bool _isLooping;

    public Choreography(Pose first) => _keys.Add(new Key(0, first, null, null));

    /// <summary>Flows into the pose without overshooting it, so that planted feet stay planted.</summary>
    public Choreography To(float time, Pose pose) => Add(new Key(time, pose, null, null));

    /// <summary>Gathers speed all the way into the pose, as a blow or a fall does.</summary>
    public Choreography Strike(float time, Pose pose) => Add(new Key(time, pose, null, 2.2f));

    /// <summary>Sets off at full speed and slows into the pose, as a body that was hit or has jumped does.</summary>
    public Choreography Burst(float time, Pose pose) => Add(new Key(time, pose, 2.2f, null));

    /// <summary>Moves into the pose at an even speed.</summary>
    public Choreography Glide(float time, Pose pose) => Add(new Key(time, pose, 1, 1));

    /// <summary>Calls the named receiver at the moment of the last key.</summary>
    public Choreography Raise(string method)
    {
        _events.Add((_keys[^1].Time, method));
        return this;
    }

    /// <summary>Returns to the first pose at the given time and starts over.</summary>
    public Choreography LoopAt(float time) => To(time, _keys[0].Pose).Looping();

    /// <summary>Starts over after the last key, which must look like the first.</summary>
    public Choreography Looping()
    {
        _isLooping = true;
        return this;
    }

    /// <summary>Lays a computed motion over the keys: the function gets the time and the keyed pose.</summary>
    public Choreography Overlay(Func<float, Pose, Pose> overlay)
    {
        _overlay = overlay;
        return this;
    }

    public AnimationClip Bake(string name) => Describe(name).Build();

    /// <summary>Solves every frame and hands over a builder to which further tracks can be added.</summary>
    public ClipBuilder Describe(string name)
    {
        var clip = new ClipBuilder(name, _keys[^1].Time);
        var positions = Skeleton.Bones.Select(_ => new Vector3[clip.FrameCount]).ToArray();
        var rotations = Skeleton.Bones.Select(_ => new Quaternion[clip.FrameCount]).ToArray();
        var scales = Skeleton.Bones.Select(_ => new Vector3[clip.FrameCount]).ToArray();
        var solver = new PoseSolver();
        for (var frame = 0; frame < clip.FrameCount; frame++)
        {
            var pose = PoseAt(clip.TimeOf(frame));
            solver.Solve(pose);
            foreach (var bone in Skeleton.Bones)
            {
                positions[(int)bone][frame] = solver.LocalPosition(bone);
                rotations[(int)bone][frame] = solver.LocalRotation(bone);
                scales[(int)bone][frame] = new Vector3(pose.SwellOf(bone));
            }
        }

        foreach (var bone in Skeleton.Bones)
        {
            var swells = Array.Exists(scales[(int)bone], scale => scale != Vector3.One);
            clip.Add(new AnimationTrack(bone.ToString(), positions[(int)bone], rotations[(int)bone], swells ? scales[(int)bone] : null));
        }

        foreach (var (time, method) in _events)
            clip.Event(time, method);

        return _isLooping ? clip.Looping() : clip;
    }

    private Choreography Add(Key key)
    {
        // Between two frames a key would be blurred, and a blow would fall short at the moment of its event.
        _keys.Add(key with { Time = MathF.Round(key.Time * ClipBuilder.FramesPerSecond) / ClipBuilder.FramesPerSecond });
        return this;
    }

    private Pose PoseAt(float time)
    {
        var index = 0;
        while (index < _keys.Count - 2 && time > _keys[index + 1].Time)
            index++;

        var (from, to) = (_keys[index], _keys[index + 1]);
        var duration = to.Time - from.Time;
        var progress = (time - from.Time) / duration;
        var pose = from.Pose;
        var numbers = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
        for (var channel = 0; channel < numbers.Length; channel++)
        {
            var speed = Speed(index, channel);
            var leaving = to.StartPace * speed ?? Curve.SlopeBetween(Speed(index - 1, channel), speed);
            var arriving = to.EndPace * speed ?? Curve.SlopeBetween(speed, Speed(index + 1, channel));
            numbers[channel] = Curve.Between(numbers[channel], leaving * duration, Number(index + 1, channel), arriving * duration, progress);
        }

        return _overlay?.Invoke(time, pose) ?? pose;
    }

    /// <summary>The mean speed of one number between a key and the next; beyond the ends of a clip that holds, 0.</summary>
    private float Speed(int index, int channel)
    {
        var spans = _keys.Count - 1;
        if (!_isLooping && (index < 0 || index >= spans))
            return 0;

        index = (index + spans) % spans;
        return (Number(index + 1, channel) - Number(index, channel)) / (_keys[index + 1].Time - _keys[index].Time);
    }

    private float Number(int index, int channel) =>
        MemoryMarshal.Cast<Pose, float>(new ReadOnlySpan<Pose>(in CollectionsMarshal.AsSpan(_keys)[index].Pose))[channel];

    /// <summary>A pose and how it is approached: the paces are multiples of the mean speed, or none to flow.</summary>
    private record struct Key(float Time, Pose Pose, float? StartPace, float? EndPace)
    {
        public Pose Pose = Pose;
    }
}
