namespace Zorvelkan.Engine;

/// <summary>Mixes a player's clips into its nodes, but only once the pose of one of them is asked for: an unseen figure costs next to nothing.</summary>
internal sealed class PoseBlender(List<AnimationState> playing)
{
    private static readonly IEqualityComparer<AnimationTrack> SameTarget =
        EqualityComparer<AnimationTrack>.Create((first, second) => first?.Target == second?.Target, track => track.Target.GetHashCode());

    private readonly List<Slot> _slots = [];
    private readonly Dictionary<AnimationClip, Slot?[]> _bindings = [];
    private bool _isDue;

    /// <summary>Finds the node of each track.</summary>
    public Slot?[] Bind(AnimationClip clip, Node root)
    {
        if (_bindings.TryGetValue(clip, out var slots))
            return slots;

        // A figure's clips mostly move the same nodes in the same order, and a crowd plays each clip on hundreds of figures.
        var known = BindingAlike(clip);
        slots = known ?? new Slot?[clip.Tracks.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            var track = clip.Tracks[i];
            if (known != null)
                known[i]!.Prepare(track);
            else if ((track.Target == "" ? root : root.Find(track.Target)) is { } node)
                slots[i] = SlotOf(node).Prepare(track);
            else
                Log.Error($"The clip \"{clip}\" moves \"{track.Target}\", which {root} does not have.");
        }

        return _bindings[clip] = slots;
    }

    public void Invalidate()
    {
        // While a pose is due nobody has read the nodes, so they are still marked.
        if (_isDue)
            return;

        foreach (var slot in _slots)
            slot.Node.MarkMoved();
        _isDue = true;
    }

    public void Apply()
    {
        if (_isDue)
            Blend();
    }

    private void Blend()
    {
        _isDue = false;
        foreach (var state in playing)
        {
            var (tracks, phase, weight) = (state.Clip.Tracks, state.Phase, state.Weight);
            for (var i = 0; i < tracks.Length; i++)
                state.Slots[i]?.Add(tracks[i], phase, weight);
        }

        foreach (var slot in _slots)
            slot.Write();
    }

    /// <summary>The slots of a clip already bound, with a node for every track, whose tracks have the same targets in the same order.</summary>
    private Slot?[]? BindingAlike(AnimationClip clip)
    {
        foreach (var (other, slots) in _bindings)
        {
            if (other.Tracks.AsSpan().SequenceEqual(clip.Tracks, SameTarget) && Array.IndexOf(slots, null) < 0)
                return slots;
        }

        return null;
    }

    private Slot SlotOf(Node node)
    {
        foreach (var slot in _slots)
        {
            if (slot.Node == node)
                return slot;
        }

        node.MarkMoved();
        node.Blender = this;
        _slots.Add(new Slot(node));
        return _slots[^1];
    }

    /// <summary>One animated node. A part of its pose that some clip moves, but none of those playing, returns to how it was first found.</summary>
    internal sealed class Slot(Node node)
    {
        private Vector3? _restPosition;
        private Quaternion? _restRotation;
        private Vector3? _restScale;

        // Weighted sums. Those of position and scale hold the sum of their weights in W.
        private Vector4 _position;
        private Vector4 _rotation;
        private Vector4 _scale;
        private float _rotationWeight;

        public Node Node => node;

        public Slot Prepare(AnimationTrack track)
        {
            if (track.Positions != null)
                _restPosition ??= node.LocalPosition;
            if (track.Rotations != null)
                _restRotation ??= node.LocalRotation;
            if (track.Scales != null)
                _restScale ??= node.LocalScale;

            return this;
        }

        public void Add(AnimationTrack track, float phase, float weight)
        {
            if (track.Positions is { } positions)
                _position += Sample(positions, phase) * weight;
            if (track.Scales is { } scales)
                _scale += Sample(scales, phase) * weight;
            if (track.Rotations is { } rotations)
            {
                var (frame, between) = Locate(rotations.Length, phase);
                AddRotation(rotations[frame], weight * (1 - between));
                AddRotation(rotations[frame + 1], weight * between);
            }
        }

        public void Write()
        {
            if (_restPosition is { } position)
                node.LocalPosition = _position.AsVector3() + position * (1 - _position.W);
            if (_restScale is { } scale)
                node.LocalScale = _scale.AsVector3() + scale * (1 - _scale.W);
            if (_restRotation is { } rotation)
            {
                AddRotation(rotation, 1 - _rotationWeight);
                node.LocalRotation = Vector4.Normalize(_rotation).AsQuaternion();
            }

            (_position, _rotation, _scale, _rotationWeight) = (default, default, default, 0);
        }

        private static (int Frame, float Between) Locate(int frames, float phase)
        {
            var place = phase * (frames - 1);
            var frame = Math.Min((int)place, frames - 2);
            return (frame, place - frame);
        }

        private static Vector4 Sample(Vector3[] values, float phase)
        {
            var (frame, between) = Locate(values.Length, phase);
            return new Vector4(Vector3.Lerp(values[frame], values[frame + 1], between), 1);
        }

        private void AddRotation(Quaternion rotation, float weight)
        {
            // A quaternion and its negative are one rotation; the nearer of the two takes the short way round.
            var added = rotation.AsVector4();
            _rotation += added * (Vector4.Dot(_rotation, added) < 0 ? -weight : weight);
            _rotationWeight += weight;
        }
    }
}
