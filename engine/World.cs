namespace Zorvelkan.Engine;

/// <summary>The frame: steps everything that the engine holds, in a fixed order, when a host tells it to.</summary>
public static class World
{
    /// <summary>
    /// Raised by <see cref="Reset"/> once every node is gone. Code outside the engine that keeps static state
    /// subscribes in its static constructor.
    /// </summary>
    public static event Action? Resetting;

    /// <summary>While false, <see cref="Step"/> does nothing, as on a phone whose game is in the background.</summary>
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>; <paramref name="draw"/> is called when it is ready to be seen.</summary>
    public static void Step(float seconds, Action? draw = null)
    {
        if (!HasFocus)
            return;

        using var scope = new MainThreadScope();
        Clock.BeginFrame(seconds);

        // Input.
        Input.BeginFrame();
        PointerRouter.Run();

        // Fixed steps: ticks, physics and triggers, step waits.
        while (Clock.NextFixedStep())
        {
            ComponentScheduler.RunFixedStep();
            Physics.Step(Clock.FixedDeltaTime);
            RoutineScheduler.Run(RoutinePhase.FixedStep);
        }

        Physics.ShowBodies(Clock.FixedStepFraction * Clock.FixedDeltaTime);

        // Posted callbacks and loading.
        MainThread.Context.RunPosted();
        AsyncOperation.RunPending();

        // Updates and routines.
        ComponentScheduler.RunFrame();
        RoutineScheduler.Run(RoutinePhase.Frame);

        // Animation.
        ComponentScheduler.RunAnimation();

        // Late updates, then the cameras.
        ComponentScheduler.RunLateFrame();
        CameraDirector.StepAll(Clock.UnscaledDeltaTime);
        KeptInPicture.StepAll();

        // Particles.
        ParticleScheduler.Run();

        // Layout, then the picture.
        Canvas.RefreshAll();
        draw?.Invoke();
        RoutineScheduler.Run(RoutinePhase.EndOfFrame);
        ComponentScheduler.RunDestroys();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        using var scope = new MainThreadScope();
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        ComponentScheduler.Broadcast(component => component.RaiseFocusChanged(hasFocus));
        ComponentScheduler.Broadcast(component => component.RaisePauseChanged(!hasFocus));
    }

    /// <summary>Tells every component that the program ends, and writes the store.</summary>
    public static void Quit()
    {
        using var scope = new MainThreadScope();
        ComponentScheduler.Broadcast(static component => component.RaiseQuit());
        Store.Save();
        Store.Flush();
    }

    /// <summary>Destroys every node and returns all process-wide state to how it starts.</summary>
    public static void Reset()
    {
        using (new MainThreadScope())
            SceneLoader.Reset();
        Resetting?.Invoke();

        HasFocus = true;
        Assets.Reset();
        AsyncOperation.Reset();
        Atmosphere.Reset();
        CameraDirector.Reset();
        KeptInPicture.Reset();
        Clock.Reset();
        ComponentScheduler.Reset();
        Host.Reset();
        Input.Reset();
        MainThread.Reset();
        Physics.Reset();
        ParticleScheduler.Reset();
        PointerRouter.Reset();
        PosedPictures.Reset();
        Rng.Reset();
        RoutineScheduler.Reset();
        Screen.Reset();
        Store.Close();
    }
}
