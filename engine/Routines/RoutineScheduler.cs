namespace Zorvelkan.Engine;

/// <summary>Resumes the routines that are due, in the order they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Resume();
    }

    public static void Run(RoutinePhase phase)
    {
        // Routines started during the walk have had their first step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(phase))
                Running[i].Resume();
        }

        if (phase == RoutinePhase.EndOfFrame)
            Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => Running.Clear();
}
