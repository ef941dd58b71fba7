namespace Quorrel.Platform;

/// <summary>Behaviour on a node. An exception in any callback is logged and the frame goes on.</summary>
public abstract class Component : Entity, ITweenSource
{
    bool isCreated;
    bool isDying;
    bool startIsDue;
    List<Routine>? routines;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame callbacks and is not drawn; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The frame callback lists that hold this component just now.</summary>
    internal FramePhase ListedIn { get; set; }

    Entity ITweenSource.Target => this;

    Tween? ITweenSource.Previous => null;

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest later, until the node is deactivated or this is destroyed.
    /// On an inactive node nothing runs. The handle of a routine that ended inside this call is not running.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (isDying || !Node.ActiveInTree)
            return routine;
        (routines ??= []).RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Sync();
        if (isCreated)
            Journal.Guard(static self => self.OnDestroy(), this);
        Node.Remove(this);
        IsDestroyed = true;
    }

    /// <summary>Once, inside the call that first makes the node active in the world.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component begins running; the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, later than the call that first activated it and before its first frame.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Whenever a frame is drawn, to draw straight onto the screen above everything else.</summary>
    protected internal virtual void OnOverlay(DrawList screen) { }

    protected virtual void OnDeactivate() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Runs whichever callbacks the switches call for. Each callback may flip them again, hence the rereading.</summary>
    internal void Sync()
    {
        if (!isCreated && !isDying && Node.ActiveInTree)
        {
            isCreated = true;
            Journal.Guard(static self => self.OnCreate(), this);
        }
        bool isAwake = !isDying && Node.ActiveInTree;
        if (!isAwake)
            StopRoutines();
        if (IsRunning == (isAwake && Enabled))
            return;

        IsRunning = !IsRunning;
        if (!IsRunning)
        {
            Journal.Guard(static self => self.OnDeactivate(), this);
            return;
        }
        FrameCallbacks.Enlist(this, needsStart: !HasStarted && !startIsDue);
        startIsDue = true;
        Journal.Guard(static self => self.OnActivate(), this);
    }

    internal void StartIfDue()
    {
        startIsDue = false;
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Journal.Guard(static self => self.OnStart(), this);
    }
}
