namespace Torvanne.Engine;

/// <summary>The order of work in one frame. A host calls it 60 times per real second, with or without a window.</summary>
public static class GameLoop
{
    /// <summary>Raised by a clean quit before anything is destroyed: the moment to store what is only in memory.</summary>
    public static event Action? Quitting;

    public static void RunFrame()
    {
        Time.BeginFrame();
        Ads.Deliver();
        SceneDirector.AdvanceLoads();
        Updates.RunStarts();

        InputQueue.Deliver();
        UiInput.Route();

        while (Time.TryBeginStep())
            RunStep();
        PhysicsWorld.Interpolate(Time.StepShare);

        Updates.Run(Callback.Frame);
        RoutineScheduler.Resume(WaitKind.Frame);

        Updates.Run(Callback.LateFrame);
        VisualWorld.RaiseVisibilityEvents();

        RoutineScheduler.Resume(WaitKind.EndOfFrame);
        Destruction.Flush();
        Mixer.Advance(Time.RealDelta);
    }

    /// <summary>Ends the game as a player does: tells <see cref="Quitting"/>, then destroys every object.</summary>
    public static void Quit()
    {
        if (Quitting is { } quitting)
        {
            foreach (var listener in quitting.GetInvocationList())
                Guard.Call(static (Action action) => action(), (Action)listener);
        }

        SceneTree.DestroyAll(includeKept: true);
    }

    /// <summary>Returns the engine to the state of a new process; unlike a quit, it stores nothing.</summary>
    public static void Reset()
    {
        SceneTree.DestroyAll(includeKept: true);
        Quitting = null;
        Injector.Services = null;
        Destruction.Reset();
        Updates.Reset();
        RoutineScheduler.Reset();
        SceneDirector.Reset();
        Assets.Reset();
        Mixer.Reset();
        DataFolder.Close();
        PlatformState.Reset();
        VisualWorld.Reset();
        PhysicsWorld.Reset();
        InputQueue.Reset();
        UiInput.Reset();
        Time.Reset();
        Rng.Seed(0);
    }

    /// <summary>
    /// Readies the calling thread to run frames, as a reset does for its own thread, so that the first deep contact
    /// allocates nothing. A host that resets the engine on a worker calls it on the thread that then runs the game.
    /// </summary>
    public static void PrepareThread() => Physics.ShapeTests.Prepare();

    private static void RunStep()
    {
        PhysicsWorld.BeginStep();
        Updates.Run(Callback.Step);
        PhysicsWorld.Simulate(Time.Step);
        RoutineScheduler.Resume(WaitKind.Step);
    }
}
