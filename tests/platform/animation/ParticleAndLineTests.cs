/*
 * Checks particles and lines by what they draw: a test sets up an emitter or a LineView, runs the
 * game for a set time and compares the quads of a fresh frame. Seen gives those quads in pixels
 * from the middle of the screen with y up, while node positions and line points count 100 pixels
 * as one unit. The last test measures memory instead of pictures.
 */
namespace Quorrel.Tests.Platform;

public class ParticleAndLineTests
{
    static readonly Emitter Dot = new("fx/dot") { Life = 1, Size = 20, AlphaOverLife = 1 };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_recipe_looks_the_same_in_the_world_and_in_a_canvas_and_replays_when_reused(bool inCanvas)
    {
        using var game = TestGame.Empty();
        // After 0.5 seconds the dot is at x = 200 * 0.5 = 100 and y = -400 * 0.5² / 2 = -50.
        var node = new Node().Emitting(Dot with { Burst = 1, Heading = 0, Speed = 200, Gravity = 400 })
            .Enter(inCanvas ? new Node().With<Canvas>().Enter() : null);
        for (int use = 0; use < 2; use++)
        {
            game.Run(0.5f);
            Assert.Equal([Rect.Around(new(100, -50), new(20))], Seen.Quads());
            // Now 1.1 seconds old, the dot has outlived its life of 1.
            game.Run(0.6f);
            Assert.Empty(Seen.Quads());
            node.Active = false;
            node.Active = true;
        }
    }

    [Fact]
    public void A_stream_needs_no_watching_and_its_trail_stays_behind_and_dies_out()
    {
        using var game = TestGame.Empty();
        new Node().Emitting(Dot with { Rate = 10, StaysBehind = true }).Bind(out Particles trail).Enter();
        // Ten dots a second that live one second keep ten alive; the odd 0.05 puts the check
        // between two births.
        game.Run(20.05f);
        Assert.Equal(10, Seen.Quads().Length);

        trail.Stop();
        trail.Node.At(2, 0);
        // Half of the ten dots are left, still where they were born although the node has moved.
        game.Run(0.5f);
        Assert.Equal(Enumerable.Repeat(Vector2.Zero, 5), Seen.Centres());
        Assert.True(trail.IsPlaying);
        game.Run(0.6f);
        Assert.False(trail.IsPlaying);
    }

    [Fact]
    public void Dots_keep_their_spacing_round_a_corner_and_a_strip_keeps_its_width()
    {
        using var game = TestGame.Empty();
        var line = Node.Create("Line").At(3, 3).Add(new LineView { Sprite = Sprite.Named("fx/dot"), Width = 10, Spacing = 60 });
        // The dots lie 0, 60, 120 and 180 pixels along the path, and the doubled point adds no
        // length. Points are world positions: the node's own place at (3, 3) shifts nothing.
        line.SetPoints(new(0, 0), new(1, 0), new(1, 0), new(1, 1));
        Assert.Equal([new(0, 0), new(60, 0), new(100, 20), new(100, 80)], Seen.Centres());

        // Without spacing the line is one strip, with half its width on either side.
        line.Spacing = 0;
        line.SetPoints(new(0, 0), new(1, 0));
        Assert.Equal([new Rect(new(0, -5), new(100, 5))], Seen.Quads());
    }

    [Fact]
    public void A_bolt_kinks_alike_in_its_layers_and_the_same_in_every_run()
    {
        using var game = TestGame.Empty();
        foreach (float width in (float[])[8, 24])
            Node.Create("Bolt").Add(new LineView { Width = width, Jitter = 20 }).SetPoints(new(0, 0), new(2, 0));
        game.Run(0.5f);
        Vector2[] middles = Middles();
        // Each bolt draws seven quads, so the list splits into the narrow and the wide layer.
        Assert.Equal(middles[..7], middles[7..]);
        // Fixed numbers, as a bolt must kink alike in every process that plays the same frames.
        Assert.Equal([new(14, -6), new(43, -5), new(71, -8), new(100, -11), new(129, -7), new(157, -12), new(186, -5)], middles[..7]);

        game.Run(0.05f);
        Assert.NotEqual(middles, Middles());

        // The quads' middles lie on the line through the kinks, whatever the strip's width.
        static Vector2[] Middles()
        {
            // Unlike Seen, this leaves y pointing down, which the fixed numbers above rely on.
            var list = new DrawList();
            Stage.Draw(list);
            return [.. list.Vertices.ToArray().Chunk(4)
                .Select(quad => Vector2.Round(quad.Select(corner => corner.Position).Aggregate(Vector2.Add) / 4 - Screen.Size / 2))];
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var game = TestGame.Empty();
        Fx.Of(0, Fx.Trail(Fx.Gold), Fx.Rays(Fx.Gold), Fx.Lightning(Fx.Gold, default, new(300)), new Node()
            .WithSkeleton(CatRig.Data, "cheer"))
            .Playing(Motions.Bob()).Enter();
        var list = new DrawList();
        // The first round lets buffers and caches grow, so that only the steady state is measured.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        // The smallest object takes 24 bytes in a 64-bit process, so one for each of the 300
        // frames would already come to 7200.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void Play()
        {
            for (int frame = 0; frame < 300; frame++)
            {
                Engine.Step(TestGame.FrameSeconds);
                Stage.Draw(list);
            }
        }
    }
}
