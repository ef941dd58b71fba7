namespace Quorrel.Platform;

/// <summary>
/// Keyframes for a <see cref="ClipPlayer"/>, whose targets are child paths ("" is its own node), or for a skeleton, whose
/// targets are parts. Moves are design pixels and turns degrees, both added to the rest pose; scales multiply it.
/// </summary>
public sealed class Clip(string name, float duration = 0f)
{
    public string Name => name;

    public float Duration => duration;

    /// <summary>Whether a <see cref="ClipPlayer"/> repeats it. A skeleton is told when it is asked to play.</summary>
    public bool Loops { get; private set; }

    internal List<Lane> Lanes { get; } = [];

    internal List<Cue> Cues { get; } = [];

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    public Clip X(string target, Curve pixels) => Add(new Lane(target, Channel.X, pixels));

    public Clip Y(string target, Curve pixels) => Add(new Lane(target, Channel.Y, pixels));

    public Clip Move(string target, Curve x, Curve y) => X(target, x).Y(target, y);

    public Clip Turn(string target, Curve degrees) => Add(new Lane(target, Channel.Turn, degrees));

    public Clip ScaleX(string target, Curve factor) => Add(new Lane(target, Channel.ScaleX, factor));

    public Clip ScaleY(string target, Curve factor) => Add(new Lane(target, Channel.ScaleY, factor));

    public Clip Scale(string target, Curve factor) => ScaleX(target, factor).ScaleY(target, factor);

    /// <summary>Scales the height, and the width the other way.</summary>
    public Clip Squash(string target, Curve height) => ScaleY(target, height).ScaleX(target, height.Map(factor => 2 - factor));

    /// <summary>Fades the target with everything under it.</summary>
    public Clip Alpha(string target, Curve alpha) => Add(new Lane(target, Channel.Alpha, alpha));

    public Clip Fill(string target, Curve share) => Add(new Lane(target, Channel.Fill, share));

    /// <summary>Blends through evenly spaced colours.</summary>
    public Clip Tint(string target, params Color[] colors) =>
        Add(new Lane(target, Channel.Tint, Curve.Line(0, colors.Length - 1), colors));

    /// <summary>Shows the sprites one after the other, each for the same time.</summary>
    public Clip Frames(string target, params string[] sprites) =>
        Frames(target, [.. sprites.Select((sprite, i) => ((float)i / sprites.Length, sprite))]);

    /// <summary>Shows each sprite from its share of the clip on.</summary>
    public Clip Frames(string target, params (float Share, string Sprite)[] frames)
    {
        var steps = Curve.From(0);
        for (int i = 1; i < frames.Length; i++)
            steps = steps.Hold(frames[i].Share).To(frames[i].Share, i);
        return Add(new Lane(target, Channel.Sprite, steps, Sprites: [.. frames.Select(frame => Sprite.Named(frame.Sprite))]));
    }

    /// <summary>The target is active between two shares of the clip, and inactive outside them.</summary>
    public Clip Show(string target, float from = 0f, float until = float.MaxValue) =>
        Add(new Lane(target, Channel.Shown, Curve.From(0).Hold(from).To(from, 1).Hold(until).To(until, 0)));

    public Clip Hide(string target, float from = 0f) => Show(target, 0f, from);

    /// <summary>Raises the player's named event.</summary>
    public Clip Event(float seconds, string eventName) => Add(new Cue(seconds, eventName, null));

    public Clip Call(float seconds, Action<Node> call) => Add(new Cue(seconds, null, call));

    /// <summary>Calls the nearest such component: on or above the playing node, or else under it.</summary>
    public Clip Call<T>(float seconds, Action<T> call) where T : class =>
        Call(seconds, node => call(node.GetInParents<T>() ?? node.GetInTree<T>() ?? node.Need<T>()));

    /// <summary>A copy under another name, stretched to another duration if one is given.</summary>
    public Clip As(string newName, float? seconds = null) => new Clip(newName, seconds ?? duration) { Loops = Loops }.And(this);

    /// <summary>Takes in another clip's keys and cues, stretched to this one's duration.</summary>
    public Clip And(Clip other)
    {
        foreach (var lane in other.Lanes)
            Add(lane);
        foreach (var cue in other.Cues)
            Add(cue with { Seconds = other.Duration > 0f ? cue.Seconds / other.Duration * duration : 0f });
        return this;
    }

    Clip Add(Lane lane)
    {
        Lanes.RemoveAll(earlier => earlier.Target == lane.Target && earlier.Channel == lane.Channel);
        Lanes.Add(lane);
        return this;
    }

    Clip Add(Cue cue)
    {
        cue = cue with { Seconds = MathF.Min(cue.Seconds, duration) };
        Cues.Insert(Cues.FindLastIndex(earlier => earlier.Seconds <= cue.Seconds) + 1, cue);
        return this;
    }
}
