/// <summary>Hangs callbacks on points of an animator's clips, optionally on private copies of them.</summary>
public sealed class AnimatorEventLoader : Component
{
    private readonly Dictionary<int, EventHandle> _dicEventHandles = [];
    private readonly Dictionary<AnimationClip, List<int>> _dicClipEventIds = [];
    private Animator? _animator;
    private int _eventId = int.MinValue;

    public delegate void EventHandle();

    public Animator? Animator => _animator;

    /// <summary>Takes the next id: every read gives another.</summary>
    public int GetEventId => _eventId++;

    /// <summary>The loader on the animator's node; a new one, on copies of the clips if asked, only when there is none.</summary>
    public static AnimatorEventLoader BuildBind(Animator animator, bool rebuildAnimClip)
    {
        if (animator.Node.Get<AnimatorEventLoader>() is { } existing)
            return existing;

        if (rebuildAnimClip)
            RebuildInstantiateAnimatorClips(animator, allClips: true, "");

        var loader = animator.Node.Attach<AnimatorEventLoader>();
        loader.SetAnimator(animator);
        return loader;
    }

    /// <summary>Restarts the animator on copies, so that added events do not reach the clips' other users.</summary>
    public static void RebuildInstantiateAnimatorClips(Animator animator, bool allClips, string clipName)
    {
        AnimationClip[] clips = allClips ? [.. animator.Clips] : [animator.Clips.First(clip => clip.Name == clipName)];
        var copied = new HashSet<string>();
        foreach (var clip in clips)
        {
            if (copied.Add(clip.Name))
                animator.OverrideClip(clip.Name, clip.Copy());
            else
                Debug.LogError("存在同名的动画片段：" + clip.Name);
        }

        animator.Restart();
    }

    public void Init() => ResetEventId();

    public void ResetEventId() => _eventId = int.MinValue;

    public void SetAnimator(Animator animator) => _animator = animator;

    public void AddEvent(AnimationClip? clip, float normalizedTime, EventHandle handle)
    {
        if (clip == null)
            return;

        var id = GetEventId;
        clip.AddEvent(new AnimationEvent(clip.Length * normalizedTime, nameof(DoEvent), id));
        _dicEventHandles[id] = handle;
        _dicClipEventIds.SafeAdd(clip, []);
        _dicClipEventIds[clip].Add(id);
    }

    /// <summary>Called by the clips.</summary>
    public void DoEvent(int eventID) => _dicEventHandles.GetValueOrDefault(eventID)?.Invoke();

    public void RemoveEventForEventId(int eventID) => _dicEventHandles.Remove(eventID);

    /// <summary>Removes every event of the clip, also those that came with it.</summary>
    public void RemoveClipEvent(AnimationClip? clip)
    {
        if (clip == null)
            return;

        if (_dicClipEventIds.Remove(clip, out var ids))
            ids.ForEach(RemoveEventForEventId);

        clip.ClearEvents();
    }

    public void RemoveAllEvent()
    {
        foreach (var clip in _dicClipEventIds.Keys)
            clip.ClearEvents();

        _dicClipEventIds.Clear();
        _dicEventHandles.Clear();
        ResetEventId();
    }
}
