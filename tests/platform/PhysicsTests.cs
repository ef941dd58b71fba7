/*
 * Runs line casts, swept triggers and falling bodies in an empty game. Ball and Slab enter shapes
 * into the world on a named layer, the game is then stepped, and the results are read from
 * Physics, from node positions or from a Toucher, which lists the names of the shapes that touched
 * its node.
 */
namespace Quorrel.Tests.Platform;

public sealed class PhysicsTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    static Node Ball(string layer, float x, float y, float radius = 0.4f) =>
        new Node(layer).OnLayer(layer).At(x, y).With<CircleShape>(circle => circle.Radius = radius).Enter();

    static Node Slab(string layer, float y) =>
        new Node(layer).OnLayer(layer).At(0, y).With<BoxShape>(box => box.Size = new(10, 0.2f)).Enter();

    [Fact]
    public void A_line_cast_gives_the_layers_hits_nearest_first_as_they_stand_now()
    {
        Slab("Top", 5);
        Ball("Air", 0, 1);
        var bubble = Ball("Bubble", 7, 0);
        // Moved after entering, so the cast must use the present position: the ball's underside is
        // at 3 - 0.4 = 2.6, the slab's at 5 - 0.1 = 4.9.
        bubble.Position = new(0, 3, 0);

        var hits = Physics.LineCast(default, new(0, 30), "Top", "Bubble");
        Assert.Equal([("Bubble", 2.6f), ("Top", 4.9f)], hits.Select(hit => (hit.Shape.Node.Name, MathF.Round(hit.Point.Y, 3))));
        Assert.Same(bubble, Physics.ShapeAt(new(0.3f, 3))?.Node);
        bubble.Active = false;
        Assert.Null(Physics.ShapeAt(new(0.3f, 3)));
    }

    [Fact]
    public void A_fast_trigger_touches_each_thing_on_its_way_once_even_in_long_frames()
    {
        Ball("Air", 0, 3.3f);
        Ball("Bubble", 0, 5);
        var shot = Ball("Shot", 0, 0, 0.18f).Set<Shape>(shape => shape.Senses = ["Air"]).Add<Toucher>();
        game.Step();
        // Each long frame covers 2.2 units, from 2.2 to 4.4 across the Air ball at 3.3, so neither
        // end of the move overlaps it and only a swept test finds it.
        shot.MoveYTo(22, 1f, Ease.Linear);
        for (int i = 0; i < 10; i++)
            game.StepBy(0.1f);
        Assert.Equal(["Air"], shot.Touched);
    }

    [Fact]
    public void A_body_falls_through_other_layers_into_a_trigger_and_rests_on_its_floor()
    {
        Slab("Bubble", -1);
        // As a trigger the bucket reports the body without stopping it, although the body lists
        // its layer in CollidesWith.
        var bucket = Slab("Bucket", -2).Set<Shape>(shape => (shape.IsTrigger, shape.Senses) = (true, ["Fall"])).Add<Toucher>();
        Slab("Floor", -4);
        var body = Ball("Fall", 0, 0).Add<Body>(body => body.CollidesWith = ["Floor", "Bucket"]);
        game.Run(3f);

        Assert.Equal(["Fall"], bucket.Touched);
        // The floor's top is at -3.9, and the radius of 0.4 puts the resting centre at -3.5.
        Assert.Equal(-3.5f, body.Node.Position.Y, 0.05f);
        // With the Body gone nothing moves the node any more, so it stays where it is put.
        body.DestroyNow();
        body.Node.Position = default;
        game.Run(0.5f);
        Assert.Equal(default, body.Node.Position);
    }

    sealed class Toucher : Component, ITouchListener
    {
        public List<string> Touched { get; } = [];

        public void OnTouch(Shape other) => Touched.Add(other.Node.Name);
    }
}
