namespace Quorrel.Platform;

/// <summary>The frame loop. Whoever owns time, a window or a test, calls <see cref="Step"/>.</summary>
public static class Engine
{
    static float unsteppedTime;

    /// <summary>Loads the first scene and then runs the start-up hooks, all before the first frame.</summary>
    public static void Boot(string firstScene, params IEnumerable<Action> hooks)
    {
        World.LoadScene(firstScene);
        World.LoadPendingScene();
        foreach (var hook in hooks)
            Journal.Guard(hook);
    }

    public static void Step(float seconds)
    {
        Native.BetweenFrames();
        Clock.Advance(seconds, frozen: Native.IsCovered);
        World.LoadPendingScene();
        InputFeed.BeginFrame();
        if (Native.IsCovered)
            RunCoverFrame();
        else
            RunGameFrame();
        World.DestroyDue();
        Prefs.EndFrame();
    }

    public static void Pause(bool paused)
    {
        Tell(component => component.OnPause(paused));
        if (paused)
            Prefs.Flush();
    }

    public static void Focus(bool focused) => Tell(component => component.OnFocus(focused));

    public static void Quit()
    {
        Tell(component => component.OnQuit());
        Prefs.Detach();
    }

    static void RunGameFrame()
    {
        FrameCallbacks.RunStarts();
        RunFixedSteps();
        FrameCallbacks.RunStarts();
        Journal.Guard(Pointer.Route);
        FrameCallbacks.RunStarts();
        FrameCallbacks.Run(FramePhase.Frame, static component => component.OnFrame());
        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        Journal.Guard(Physics.Step);
        FrameCallbacks.RunStarts();
        FrameCallbacks.Run(FramePhase.LateFrame, static component => component.OnLateFrame());
        Routine.ResumeAll(atEndOfFrame: true);
        FrameCallbacks.RunStarts();
    }

    // Just enough for the buttons of what covers the game. No frame callback or routine runs, so none sees the input.
    static void RunCoverFrame()
    {
        FrameCallbacks.RunStarts();
        Journal.Guard(Pointer.Route);
        Tween.AdvanceAll();
    }

    static void RunFixedSteps()
    {
        for (unsteppedTime += Clock.Delta; unsteppedTime >= Clock.FixedStep; unsteppedTime -= Clock.FixedStep)
            FrameCallbacks.Run(FramePhase.FixedStep, static component => component.OnFixedStep());
    }

    static void Tell(Action<Component> notify)
    {
        foreach (var component in World.All<Component>().ToArray())
        {
            if (component.IsAlive())
                Journal.Guard(notify, component);
        }
    }
}
