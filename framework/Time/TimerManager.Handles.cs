public sealed partial class TimerManager
{
    /// <summary>A callback that runs once, when its wait of game time is over.</summary>
    public sealed class DelayHandleInstance(float waitTime, DelayHandleInstance.WaitToDoHandle? handle)
    {
        public delegate void WaitToDoHandle();

        public float WaitTime { get; set; } = waitTime;

        public WaitToDoHandle? Handle { get; private set; } = handle;

        public void Execute() => Handle?.Invoke();

        public void ClearHandle() => Handle = null;

        public void Reset(float waitTime) => WaitTime = waitTime;
    }

    /// <summary>Callbacks that run after an initial time, and then at intervals until they are removed.</summary>
    public sealed class LoopHandleInstance(float initialTime, float inverseTime, Action[] actions)
    {
        public Action? LoopHandle { get; private set; } = (Action?)Delegate.Combine(actions);

        public float InitialTime { get; private set; } = initialTime;

        /// <summary>Seconds between two calls.</summary>
        public float InverseTime { get; } = inverseTime;

        /// <summary>Seconds since the last call. It starts full, so the first call comes as the initial time runs out.</summary>
        public float CurInverseTime { get; private set; } = inverseTime;

        public void Execute() => LoopHandle?.Invoke();

        public void AddHandle(Action callback) => LoopHandle += callback;

        public void RemoveHandle(Action callback) => LoopHandle -= callback;

        public void ClearHandle() => LoopHandle = null;

        internal void Advance(float seconds)
        {
            InitialTime -= seconds;
            if (InitialTime > 0f)
                return;

            CurInverseTime += seconds;
            if (CurInverseTime < InverseTime)
                return;

            CurInverseTime = 0f;
            Execute();
        }
    }
}
