namespace Quorrel.Platform;

/// <summary>
/// Shows a skeleton and plays its clips on numbered tracks, whose motions add up. Frames only count time and raise events;
/// the pose is worked out when it is drawn, so changes of skin or clip need no refreshing.
/// </summary>
public sealed class SkeletonView : Graphic
{
    readonly List<PlayedClip?> tracks = [];
    SkeletonPose? pose;

    /// <summary>A clip's named event.</summary>
    public event Action<PlayedClip, string>? Event;

    /// <summary>A clip reached its end; a looping one does so every round.</summary>
    public event Action<PlayedClip>? Completed;

    public SkeletonPlan? Data
    {
        get;
        set
        {
            (field, pose) = (value, null);
            Reset();
        }
    }

    /// <summary>Worn over the default skin.</summary>
    public Skin? Skin { get; set; }

    /// <summary>True for an interface skeleton, measured in design pixels; a world one is measured in world units.</summary>
    public bool InPixels { get; set; }

    public bool FlipX { get; set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>The seconds over which a clip takes over from the one before it.</summary>
    public float CrossFade { get; set; } = 0.12f;

    public PlayedClip? Current(int track = 0) => track < tracks.Count ? tracks[track] : null;

    public float DurationOf(string clip) => ClipNamed(clip).Duration;

    /// <summary>Replaces whatever plays or waits on the track. A clip that is played once keeps its last pose.</summary>
    public PlayedClip Play(string clip, bool loop = false, int track = 0) =>
        Begin(new PlayedClip(track, ClipNamed(clip), loop, 0f));

    /// <summary>
    /// Plays a clip after the last one on the track: at its end, or <paramref name="delay"/> seconds after its start.
    /// </summary>
    public PlayedClip Queue(string clip, bool loop = false, float delay = 0f, int track = 0)
    {
        if (Current(track) is not { } last)
            return Play(clip, loop, track);
        while (last.Next is not null)
            last = last.Next;
        return last.Next = new PlayedClip(track, ClipNamed(clip), loop, delay);
    }

    public void ClearTrack(int track)
    {
        if (track < tracks.Count)
            tracks[track] = null;
    }

    /// <summary>Starts afresh: the setup pose, empty tracks and no listeners.</summary>
    public void Reset()
    {
        tracks.Clear();
        (Event, Completed) = (null, null);
    }

    protected internal override void OnFrame()
    {
        for (int track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is { } entry)
                Advance(entry, Clock.Delta * TimeScale * entry.TimeScale);
        }
    }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Data is null)
            return;
        (pose ??= new SkeletonPose(Data)).SetUp(Skin);
        foreach (var entry in tracks)
        {
            if (entry is null)
                continue;
            float weight = entry.Previous is null || entry.Age >= CrossFade ? 1f : entry.Age / CrossFade;
            if (weight < 1f)
                pose.Apply(entry.Previous!, 1 - weight, leads: false);
            pose.Apply(entry, weight, leads: true);
        }
        float unit = InPixels ? 1f : 1 / Screen.PixelsPerUnit;
        pose.Draw(list, Matrix3x2.CreateScale(FlipX ? -unit : unit, unit));
    }

    void Advance(PlayedClip entry, float seconds)
    {
        entry.Age += seconds;
        entry.Head.Seconds += seconds;
        while (Current(entry.Track) == entry)
        {
            if (entry.Head.TryTakeCue(out var cue))
            {
                Journal.Guard(cue.Call, Node);
                if (cue.Name is not null)
                    Event?.Invoke(entry, cue.Name);
            }
            else if (entry.Head.TryFinishRound())
            {
                entry.Complete();
                Journal.Guard(Completed, entry);
            }
            else
            {
                if (entry.Next is { } next && (next.Delay > 0f ? entry.Age >= next.Delay : entry.HasCompleted))
                    Begin(next);
                return;
            }
        }
    }

    PlayedClip Begin(PlayedClip entry)
    {
        while (tracks.Count <= entry.Track)
            tracks.Add(null);
        // A clip that was never seen is nothing to fade from.
        var before = tracks[entry.Track];
        entry.Previous = before is { Age: 0f } ? before.Previous : before;
        entry.Previous?.Previous = null;
        return tracks[entry.Track] = entry;
    }

    Clip ClipNamed(string name)
    {
        if (Data?.FindClip(name) is { } clip)
            return clip;
        Catalog.ReportMissing("skeleton clip", $"{name} on {Node}");
        return new Clip(name);
    }
}
