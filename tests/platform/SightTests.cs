/*
 * Draws one crowded scene twice, once leaving out what cannot be seen and once in full, and
 * requires the same commands and vertices from both. Pictures, labels, sprites and lines are
 * placed across the edges of the screen and of a turned, masked window, with mixed pivots, flips,
 * turns and sizes, so that bounds computed a little too small would drop something visible.
 */
namespace Quorrel.Tests.Platform;

public class SightTests
{
    [Fact]
    public void Skipping_what_lies_out_of_sight_changes_nothing_that_is_drawn()
    {
        using var game = TestGame.Empty();
        Sprite dot = Sprite.Named("fx/dot"), star = Sprite.Named("icons/star") with { Pivot = new(4, 9) };
        // Graphics of each kind swept across the screen's edges and those of a turned window, a step at a time.
        var window = new Node("Window").Sized(300, 160).Turned(20).With<ClipMask>()
            .Enter(new Node("Canvas").With<Canvas>().Enter());
        // The fixed seed makes the same scene on each run, so a failure can be repeated.
        var random = new Random(7);
        for (int step = -80; step <= 80; step++)
        {
            // Runs from -152 to 152, enough to carry the labels over the window's edges, which lie
            // 150 and 80 units from its centre before turning.
            float across = step * 1.9f;
            new Node("Picture").At(random.Next(120, 200), random.Next(-140, 140)).Sized(40, 24)
                .Pivoted(random.NextSingle(), random.NextSingle()).Turned(random.Next(360))
                .With<ImageView>(view => (view.Sprite, view.Fit) = (dot, step % 2 == 0 ? ImageFit.KeepAspect : ImageFit.Stretch))
                .Enter(window);
            new Node("Label").At(across / 2, 90 + across).Pivoted(0.9f, 0.1f)
                .With<Label>(label => label.Text = "Reef").Enter(window);
            new Node("Boxed").At(-150 - across, across).Sized(60, 20).Turned(-step * 3)
                .With<Label>(label => label.Text = "Lagoon").Enter(window);
            // Moves in steps of 0.013 from 2.56 to 4.64, so some stars only just touch the edge.
            // The off-centre pivot makes flips and turns shift the picture around its position.
            new Node("Star").At(3.6f + step * 0.013f, step * 0.08f).Scaled(0.5f, 1.3f).Turned(step * 9)
                .With<SpriteView>(view => (view.Sprite, view.FlipX, view.FlipY) = (star, step % 2 == 0, step % 3 == 0)).Enter();
            new Node("Sliced").At(step * 0.04f, 6.4f + step * 0.013f).Turned(step)
                .With<SpriteView>(view => (view.Sprite, view.Size) = (star, new Vector2(0.8f, 0.3f))).Enter();
            new Node("Sign").At(-3.6f + step * 0.015f, -2 + step * 0.04f)
                .With<Label>(label => (label.Text, label.InWorldUnits) = ("Shoal", true)).Enter();
        }
        // Zigzags between -5.4 and 5.4 while running from -8 to 7.6, so it has points on both
        // sides of the screen's edges.
        new Node("Road").With<LineView>(line => (line.Sprite, line.Width) = (dot, 30))
            .Enter().Need<LineView>().SetPoints([.. Enumerable.Range(0, 40).Select(i => new Vector2(i * 0.4f - 8, (i % 5 - 2) * 2.7f))]);
        // Just beyond the screen's edges, with only its width reaching in.
        new Node("Kerb").With<LineView>(line => (line.Sprite, line.Width) = (dot, 30))
            .Enter().Need<LineView>().SetPoints(new(3.7f, -6.5f), new(3.7f, 6.5f), new(-3.7f, 6.5f), new(-3.7f, -6.5f));

        DrawList skipping = new(), all = new() { SkipsUnseen = false };
        Stage.Draw(skipping);
        Stage.Draw(all);
        // Two empty lists would also be equal, so this makes sure that there was something to
        // compare.
        Assert.NotEmpty(all.Vertices.ToArray());
        Assert.Equal(all.Commands.ToArray(), skipping.Commands.ToArray());
        Assert.Equal(all.Vertices.ToArray(), skipping.Vertices.ToArray());
    }
}
