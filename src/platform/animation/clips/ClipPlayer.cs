namespace Quorrel.Platform;

/// <summary>
/// Plays one clip at a time on its node's subtree; what a clip changed returns to rest when it is left. Disabling the
/// player freezes it. Deactivating its node clears the parameters and rewinds to the default clip, ready for reuse.
/// </summary>
public sealed class ClipPlayer : Component
{
    readonly List<LaneHold> holds = [];
    readonly Dictionary<string, int> parameters = [];
    Playhead head;
    bool isBound;

    /// <summary>Counts the clips begun, to notice when a callback has begun another.</summary>
    int plays;

    /// <summary>A clip's named event.</summary>
    public event Action<string>? Event;

    /// <summary>A clip reached its end; a looping one does so every round.</summary>
    public event Action<Clip>? Completed;

    public ClipSet? Clips
    {
        get;
        set
        {
            field = value;
            Rewind();
        }
    }

    public Clip? Current { get; private set; }

    public float Speed { get; set; } = 1f;

    public bool IsPlaying => Current is { Duration: > 0f } && !head.IsOver;

    /// <summary>Plays the default clip from its start.</summary>
    public void Play() => Begin(Clips?.Default);

    /// <summary>Plays a clip from its start; a loop that is already running just goes on.</summary>
    public void Play(string name)
    {
        if (Clips?.Find(name) is not { } clip)
            Catalog.ReportMissing(nameof(Clip), $"{name} on {Node}");
        else if (!clip.Loops || clip != Current)
            Begin(clip);
    }

    /// <summary>Returns everything to rest.</summary>
    public void Stop() => Begin(null);

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (GetBool(parameter) != value)
            SetInt(parameter, value ? 1 : 0);
    }

    public void SetInt(string parameter, int value)
    {
        if (parameters.TryGetValue(parameter, out int before) && before == value)
            return;
        parameters[parameter] = value;
        Follow(parameter, value);
    }

    public void SetTrigger(string parameter) => Follow(parameter, 1);

    protected override void OnStart() => Show();

    protected override void OnActivate()
    {
        // Until the start, whoever made the node is still placing it, and that pose is the one to rest at.
        if (HasStarted)
            Show();
    }

    protected override void OnDeactivate()
    {
        if (!Node.ActiveInTree)
            Rewind();
    }

    protected override void OnDestroy() => Stop();

    protected internal override void OnFrame()
    {
        if (Current is not { } clip || head.IsOver)
            return;
        int play = plays;
        head.Seconds += Clock.Delta * Speed;
        while (play == plays)
        {
            if (head.TryTakeCue(out var cue))
                Raise(cue);
            else if (head.TryFinishRound())
                Finish(clip);
            else
                break;
        }
        Show();
    }

    void Raise(Cue cue)
    {
        Show();
        Journal.Guard(cue.Call, Node);
        if (cue.Name is not null)
            Journal.Guard(Event, cue.Name);
    }

    void Finish(Clip clip)
    {
        if (Clips?.SequelOf(clip) is { } sequel)
            Play(sequel);
        Journal.Guard(Completed, clip);
    }

    void Follow(string parameter, int value)
    {
        if (Clips?.Answer(parameter, value, Current ?? Clips.Default) is { } answer)
            Play(answer);
    }

    void Rewind()
    {
        parameters.Clear();
        Play();
    }

    void Begin(Clip? clip)
    {
        (Current, isBound) = (clip, false);
        plays++;
        if (clip is not null)
            head = new Playhead(clip, clip.Loops);
        for (int i = 0; i < holds.Count; i++)
            holds[i].Release();
        holds.Clear();
        if (HasStarted)
            Show();
    }

    void Show()
    {
        if (!IsRunning || Current is null)
            return;
        if (!isBound)
            Bind(Current);
        for (int i = 0; i < holds.Count; i++)
            holds[i].Show(head.Share);
    }

    void Bind(Clip clip)
    {
        isBound = true;
        foreach (var lane in clip.Lanes)
        {
            if ((lane.Target == "" ? Node : Node.Find(lane.Target)) is { } target)
                holds.Add(new LaneHold(lane, target));
            else
                Catalog.ReportMissing("clip target", $"{lane.Target} of {clip.Name} on {Node}");
        }
    }
}
