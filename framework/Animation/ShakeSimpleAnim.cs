using Rirud.Animation;

/// <summary>Makes its node's size tremble for as long as it lives.</summary>
public sealed class ShakeSimpleAnim : Component
{
    public float duration;
    public float strength = 1f;
    public int vibrato = 10;
    public float randomness = 90f;

    private Routine? _shake;

    protected override void OnBegin()
    {
        var rest = Node.LocalScale;
        var shake = Shake.Endless(duration, new Vector3(strength), vibrato, randomness, offset => Node.LocalScale = rest + offset);

        // Not hosted here, where switching the node off would end it.
        _shake = TimerManager.Instance.StartRoutine(shake);
    }

    protected override void OnDestroy() => _shake?.Stop();
}
