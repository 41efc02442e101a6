namespace Game.Services;

/// <summary>The cycle of something that moves with the hero's progress rather than with time.</summary>
public static class ApproachCycle
{
    /// <summary>From 0 to 1. It runs down as he comes nearer, is 0 when he arrives, and runs on without a jump behind him.</summary>
    /// <param name="distanceAhead">Negative once he has gone past.</param>
    /// <param name="cycleLength">How far he runs during one cycle.</param>
    public static float PhaseAt(float distanceAhead, float cycleLength) => Maths.Repeat(distanceAhead, cycleLength) / cycleLength;
}
