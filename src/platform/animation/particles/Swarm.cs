/*
 * Throws and draws one emitter's particles. Emit records each birth that has come due, with its
 * random picks fixed there, and Draw works out pose and colour from the record's age, dropping the
 * dead as it goes. Emit must run first for new births to show in the same frame. Restart forgets
 * what was thrown but leaves particles in flight; Clear does the reverse.
 */
namespace Quorrel.Platform;

/// <summary>
/// The live particles of one emitter. A particle's whole flight follows from its birth, so nothing is stepped: those that
/// are due are born when the swarm is drawn.
/// </summary>
sealed class Swarm(Emitter emitter)
{
    const float SwayRadiansPerSecond = 4f;

    readonly Sprite[] sprites = [.. emitter.Sprites.Select(Sprite.Named)];
    readonly List<Particle> particles = [];
    bool hasBurst;
    /// <summary>
    /// Streamed counts stream births since the start, skipped ones included, and so dates the next.
    /// Born runs on through restarts.
    /// </summary>
    int streamed, born;

    public void Restart() => (hasBurst, streamed) = (false, 0);

    public void Clear() => particles.Clear();

    /// <summary>Gives birth to all that are due by <paramref name="until"/>, along the way that the node came.</summary>
    public void Emit(double start, double until, (double Time, Vector2 Place) from, (double Time, Vector2 Place) to)
    {
        start += emitter.Delay - (emitter.Prewarm ? emitter.Life.Max : 0f);
        if (until < start)
            return;
        // Each particle of a burst gets its own slice of the headings: of 4, the second falls
        // between 0.25 and 0.5 of the range.
        for (int i = 0; !hasBurst && i < emitter.Burst; i++)
            Add(start, (i + Dice.Looks.NextSingle()) / emitter.Burst, to.Place);
        hasBurst = true;
        if (emitter.Rate <= 0f)
            return;
        // Skips births that would be dead by now. With a rate of 10, a longest life of 1 s and 5 s
        // since the start, it goes on from 40.
        streamed = Math.Max(streamed, (int)((to.Time - emitter.Life.Max - start) * emitter.Rate));
        for (double end = Math.Min(until - start, emitter.Duration); streamed < end * emitter.Rate; streamed++)
        {
            double birth = start + streamed / emitter.Rate;
            // Finds where the node was at the birth; if no time passed between the two sightings,
            // its present place serves and nothing is divided by zero.
            float along = to.Time > from.Time ? (float)Math.Clamp((birth - from.Time) / (to.Time - from.Time), 0, 1) : 1f;
            Add(birth, Dice.Looks.NextSingle(), Vector2.Lerp(from.Place, to.Place, along));
        }
    }

    public void Draw(DrawList list, double now, bool isStopped, float unit, in Matrix3x2 worldToNode)
    {
        int kept = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            float age = (float)(now - particle.Birth);
            if (age >= particle.Life && (isStopped || !emitter.Repeats))
                continue;
            // Survivors move down over the dead in order; kept never passes i, so no unread
            // particle is overwritten.
            particles[kept++] = particle;
            float share = age % particle.Life / particle.Life;
            var pose = PoseOf(particle, age, share) * Matrix3x2.CreateScale(unit);
            // Added after the scaling by unit, since the inverse matrix already gives the origin
            // in the node's own space.
            if (emitter.StaysBehind)
                pose.Translation += Vector2.Transform(particle.WorldOrigin, worldToNode);
            var color = Color.Lerp(particle.Color, emitter.EndColor ?? particle.Color, share);
            list.Add(particle.Sprite, pose, color.WithAlpha(color.A * emitter.AlphaOverLife.At(share)));
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    Matrix3x2 PoseOf(in Particle particle, float age, float share)
    {
        // Flight starts over with each round of a repeating particle, while age runs on and keeps
        // spin and flutter from jumping. Drag makes the distance an integral of dying speed: speed
        // 100 with drag 2 approaches 50.
        float flight = share * particle.Life, speedLeft = MathF.Exp(-emitter.Drag * flight);
        var place = particle.Start + particle.Velocity * (emitter.Drag > 0f ? (1 - speedLeft) / emitter.Drag : flight)
            + new Vector2(emitter.Sway * MathF.Sin(particle.Phase + flight * SwayRadiansPerSecond),
                -emitter.Gravity * flight * flight / 2);
        float turn = particle.Turn + particle.Spin * age;
        if (emitter.FacesTravel)
            turn += (particle.Velocity * speedLeft - Vector2.UnitY * emitter.Gravity * flight).Degrees;
        var shape = new Vector2(emitter.WidthOverLife.At(share), emitter.HeightOverLife.At(share));
        if (emitter.Flutter > 0f)
            shape.Y *= MathF.Cos(particle.Phase + age * emitter.Flutter * MathF.PI);
        return Geometry.Pose(place, turn, shape * particle.Scale * emitter.SizeOverLife.At(share));
    }

    void Add(double birth, float headingShare, Vector2 worldOrigin)
    {
        Spread eitherSide = (-0.5f, 0.5f);
        var heading = Geometry.Direction(float.Lerp(emitter.Heading.Min, emitter.Heading.Max, headingShare));
        var start =
            emitter.Offset + emitter.Box * new Vector2(eitherSide.Pick(), eitherSide.Pick()) + heading * emitter.Radius.Pick();
        var sprite = sprites[born % sprites.Length];
        // The size is a width, so 20 on a sprite 40 wide gives a scale of 0.5.
        float scale = emitter.Size.Max > 0f ? emitter.Size.Pick() / MathF.Max(sprite.Size.X, 1f) : 1f;
        particles.Add(new Particle(birth, emitter.Life.Pick(), worldOrigin, start, heading * emitter.Speed.Pick(), scale,
            emitter.Turn.Pick(), emitter.Spin.Pick(), eitherSide.Pick() * MathF.Tau, sprite,
                emitter.Colors[born % emitter.Colors.Length]));
        born++;
    }

    readonly record struct Particle(double Birth, float Life, Vector2 WorldOrigin, Vector2 Start, Vector2 Velocity, float Scale,
        float Turn, float Spin, float Phase, Sprite Sprite, Color Color);
}
