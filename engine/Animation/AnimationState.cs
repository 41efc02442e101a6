namespace Zorvelkan.Engine;

/// <summary>One playing of a clip. A routine that yields it waits until the clip has reached its end or has been interrupted.</summary>
public sealed class AnimationState : CustomWait
{
    /// <summary>Frame times do not add up exactly, and an event must not slip into the next frame for that.</summary>
    private const double Tolerance = 1e-4;

    private readonly AnimationPlayer _player;
    private double _time;
    private double _raisedUntil = -Tolerance;
    private int _seeks;

    internal AnimationState(AnimationPlayer player, AnimationClip clip, PoseBlender.Slot?[] slots)
    {
        _player = player;
        Clip = clip;
        Slots = slots;
    }

    public AnimationClip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>At 0 the clip holds its pose. Clips do not play backwards.</summary>
    public float Speed { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Seconds into the clip, counting on through every loop. Setting it raises none of the events on the way.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            _time = Math.Clamp(value, 0, Clip.IsLooping ? float.MaxValue : Length);
            _raisedUntil = _time - Tolerance;
            _seeks++;
            HasEnded = false;
            _player.Invalidate();
        }
    }

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>Whether the clip has played to its end, or through one pass of its loop, since its time was last set.</summary>
    public bool HasEnded { get; private set; }

    public override bool KeepWaiting => !HasEnded && IsCurrent && _player.CanPlay;

    internal Action? OnEnd { get; set; }

    /// <summary>Its share in the pose, from 0 to 1.</summary>
    internal float Weight { get; set; }

    /// <summary>For each of the clip's tracks, the node that it moves.</summary>
    internal PoseBlender.Slot?[] Slots { get; }

    /// <summary>The place within the clip, from 0 to 1.</summary>
    internal float Phase => (float)((Clip.IsLooping ? _time % Length : _time) / Length);

    private bool IsCurrent => _player.Current == this;

    /// <summary>Moves the clip on, and says whether its pose has changed.</summary>
    internal bool Advance(float seconds)
    {
        var before = _time;
        _time += seconds * Speed;
        if (!Clip.IsLooping)
            _time = Math.Min(_time, Length);

        return _time != before;
    }

    /// <summary>Raises what the clip has passed since the last call, unless a receiver interrupts or seeks it on the way.</summary>
    internal void RaisePassed()
    {
        var (from, until, seeks) = (_raisedUntil, _time + Tolerance, _seeks);
        if (Speed == 0 || until <= from)
            return;

        _raisedUntil = until;
        var firstPass = Clip.IsLooping ? Math.Floor(Math.Max(from, 0) / Length) : 0;
        var lastPass = Clip.IsLooping ? Math.Floor(until / Length) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var events = Clip.Events;
            for (var i = 0; i < events.Count && IsUndisturbed(); i++)
            {
                if (HasPassed(pass * Length + events[i].Time))
                    _player.Raise(events[i]);
            }

            if (IsUndisturbed() && HasPassed((pass + 1) * Length))
            {
                HasEnded = true;
                OnEnd?.Invoke();
            }
        }

        bool HasPassed(double moment) => moment > from && moment <= until;

        bool IsUndisturbed() => IsCurrent && _seeks == seeks;
    }
}
