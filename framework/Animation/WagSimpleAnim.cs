using Rirud.Animation;

/// <summary>Starts its node wagging, anew at each press of the A key.</summary>
public sealed class WagSimpleAnim : Component
{
    public float duration;

    /// <summary>Degrees about each axis.</summary>
    public Vector3 strength;

    public int vibrato = 10;
    public float randomness = 90f;

    private Routine? tweener;

    protected override void OnFrame()
    {
        if (!Input.WasKeyPressed(Key.A))
            return;

        StopRoutine(tweener);
        var rest = Node.LocalEulerAngles;
        tweener = StartRoutine(Shake.Endless(duration, strength, vibrato, randomness, offset => Node.LocalEulerAngles = rest + offset));
    }
}
