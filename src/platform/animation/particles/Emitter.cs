namespace Quorrel.Platform;

/// <summary>One kind of particle and how it is thrown, in design pixels, degrees and seconds. Vary one by <c>with</c>.</summary>
/// <param name="Sprites">Particles take these in turn.</param>
public sealed record Emitter(params string[] Sprites)
{
    /// <summary>How many are thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are thrown each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for long.</summary>
    public bool Prewarm { get; init; }

    /// <summary>A burst that lives its life over and over until stopped, such as a pulsing glow.</summary>
    public bool Repeats { get; init; }

    public Spread Life { get; init; } = 0.6f;

    public Vector2 Offset { get; init; }

    /// <summary>They start anywhere in a box of this size.</summary>
    public Vector2 Box { get; init; }

    /// <summary>They start this far along their heading; with a negative speed they gather inwards.</summary>
    public Spread Radius { get; init; }

    /// <summary>90 is up. A burst is shared out over the whole range.</summary>
    public Spread Heading { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward pull; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away: a particle gets no farther than speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>How far they wander from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The width; 0 is the sprite's own.</summary>
    public Spread Size { get; init; }

    public Curve SizeOverLife { get; init; } = 1f;

    /// <summary>A further factor on the width alone.</summary>
    public Curve WidthOverLife { get; init; } = 1f;

    /// <summary>A further factor on the height alone.</summary>
    public Curve HeightOverLife { get; init; } = 1f;

    public Spread Turn { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Flips over this many times a second, like paper.</summary>
    public float Flutter { get; init; }

    /// <summary>Points the sprite's x axis the way it flies.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Particles take these in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that they reach at the end of life.</summary>
    public Color? EndColor { get; init; }

    public Curve AlphaOverLife { get; init; } = Curve.From(1).Hold(0.6f).To(1, 0);

    public bool Additive { get; init; }

    /// <summary>They stay where they were thrown when the node moves on, which makes a trail.</summary>
    public bool StaysBehind { get; init; }
}
