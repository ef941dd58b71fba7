namespace Quorrel.Platform;

/// <summary>One playing of a clip on a skeleton's track.</summary>
public sealed class PlayedClip(int track, Clip clip, bool loops, float delay)
{
    internal Playhead Head = new(clip, loops);

    /// <summary>The clip reached its end; a looping one does so every round.</summary>
    public event Action<PlayedClip>? Completed;

    public int Track => track;

    public Clip Clip => clip;

    public string Name => clip.Name;

    public bool Loops => loops;

    public float TimeScale { get; set; } = 1f;

    internal float Delay => delay;

    internal float Age { get; set; }

    internal bool HasCompleted { get; private set; }

    internal PlayedClip? Next { get; set; }

    /// <summary>The entry whose last pose this one fades in from.</summary>
    internal PlayedClip? Previous { get; set; }

    internal void Complete()
    {
        HasCompleted = true;
        Journal.Guard(Completed, this);
    }
}
