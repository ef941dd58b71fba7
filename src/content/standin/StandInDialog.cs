namespace Quorrel.Content;

/// <summary>Something that the stand-in shows over the game. Game time stands still meanwhile, so it goes by real time.</summary>
public sealed class StandInDialog : Component
{
    bool? accepted;
    float elapsed;

    /// <summary>After this long it ends by itself, as if accepted.</summary>
    public float Seconds { get; set; } = float.PositiveInfinity;

    public Action? OnAccepted { get; set; }

    public Action? OnDeclined { get; set; }

    /// <summary>Shows the moment at this share of its time.</summary>
    public Action<float>? Animate { get; set; }

    public void Accept() => accepted ??= true;

    public void Decline() => accepted ??= false;

    /// <summary>Moves on by one frame. Once it answers true, the outcome has been reported.</summary>
    public bool HasEnded()
    {
        elapsed += Clock.RealDelta;
        Animate?.Invoke(elapsed / Seconds);
        if (Input.TakeKey(Key.Escape))
            Decline();
        if (elapsed >= Seconds)
            Accept();
        if (accepted is not { } outcome)
            return false;
        (outcome ? OnAccepted : OnDeclined)?.Invoke();
        return true;
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Animate?.Invoke(0);
    }
}
