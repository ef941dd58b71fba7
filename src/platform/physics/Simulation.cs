/*
 * Each frame Advance gives newly moving bodies a twin in the solver, updates the resting
 * obstacles, copies node positions and velocities in, steps the world and copies the results back.
 * The nodes stay the authority between frames, so game code may move a body or change its velocity
 * freely. Twins are made once and kept in the two dictionaries until their body or shape no longer
 * qualifies.
 */
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quorrel.Platform;

/// <summary>
/// Mirrors the moving bodies, and only those resting shapes that they can bounce off, into the contact solver. While
/// nothing falls the solver does not run at all.
/// </summary>
static class Simulation
{
    static readonly List<Body> bodies = [];
    static readonly Dictionary<Body, Solver.Body> moving = [];
    static readonly Dictionary<Shape, Solver.Body> obstacles = [];
    static readonly List<string> layers = [];
    /// <summary>
    /// Filled by Mirror from CollidesWith and never emptied, so a layer stays relevant after the
    /// body that named it is gone.
    /// </summary>
    static readonly HashSet<string> obstacleLayers = [];

    /// <summary>
    /// The world has no gravity of its own, because Advance applies it per body with GravityScale.
    /// </summary>
    static Solver.World World => field ??= new Solver.World(new SolverVector(0f, 0f));

    public static void Add(Body body) => bodies.Add(body);

    public static void Remove(Body body)
    {
        bodies.Remove(body);
        Forget(body);
    }

    public static void Advance(float seconds)
    {
        foreach (var body in bodies)
        {
            if (body.IsKinematic)
                Forget(body);
            else if (!moving.ContainsKey(body))
                moving[body] = Mirror(body);
        }
        if (moving.Count == 0 || seconds <= 0f)
            return;

        // Must follow the loop above, where Mirror adds the layers that decide what is an
        // obstacle.
        MirrorObstacles();
        foreach (var (body, twin) in moving)
            Push(body, twin);
        // Splits the frame into equal steps no longer than FixedStep: 0.05 seconds at a step of
        // 0.02 makes three steps of about 0.0167.
        int steps = (int)MathF.Ceiling(seconds / Clock.FixedStep);
        for (int i = 0; i < steps; i++)
        {
            foreach (var (body, twin) in moving)
                twin.LinearVelocity += new SolverVector(0f, Physics.Gravity * body.GravityScale * seconds / steps);
            World.Step(seconds / steps);
        }
        foreach (var (body, twin) in moving)
            Pull(body, twin);
    }

    /// <summary>
    /// Also called each frame for kinematic bodies, which usually have no twin; clearing LastMove
    /// keeps touch sweeps from using an old move.
    /// </summary>
    static void Forget(Body body)
    {
        body.LastMove = default;
        if (moving.Remove(body, out var twin))
            World.Remove(twin);
    }

    /// <summary>
    /// Shape size, layers and mass are read here only. To have changes picked up, the body must be
    /// forgotten first, by turning kinematic for a frame or by being deactivated.
    /// </summary>
    static Solver.Body Mirror(Body body)
    {
        var position = body.Node.Position.XY;
        var twin = World.CreateBody(ToSolver(position), 0f, Solver.BodyType.Dynamic);
        twin.FixedRotation = true;
        twin.SleepingAllowed = false;
        // Without layers or a solid shape the twin gets no fixture, so the body falls but hits
        // nothing.
        if (body.CollidesWith.Length > 0 && body.Node.GetInTree<Shape>() is { IsTrigger: false } shape)
        {
            Attach(shape, twin, position).CollidesWith =
                body.CollidesWith.Aggregate(Solver.Category.None, (all, layer) => all | Bit(layer));
            obstacleLayers.UnionWith(body.CollidesWith);
        }
        // Set after Attach, since adding a fixture with density makes the solver work out the mass
        // anew.
        twin.Mass = body.Mass;
        return twin;
    }

    static void MirrorObstacles()
    {
        // Removing entries during this loop is allowed: Dictionary.Remove does not invalidate the
        // enumerator.
        foreach (var (shape, twin) in obstacles)
        {
            if (IsObstacle(shape))
                Place(twin, shape.Centre);
            else if (obstacles.Remove(shape))
                World.Remove(twin);
        }
        foreach (var shape in Physics.Shapes)
        {
            if (IsObstacle(shape) && !obstacles.ContainsKey(shape))
                Attach(shape, obstacles[shape] = World.CreateBody(ToSolver(shape.Centre)), shape.Centre);
        }
    }

    /// <summary>
    /// Shapes under a Body are left out, even a kinematic one; those of moving bodies reach the
    /// solver through Mirror.
    /// </summary>
    static bool IsObstacle(Shape shape) =>
        shape is { IsRunning: true, IsTrigger: false } && obstacleLayers.Contains(shape.Node.Layer)
        && shape.Node.GetInParents<Body>() is null;

    static Solver.Fixture Attach(Shape shape, Solver.Body twin, Vector2 origin)
    {
        // The fixture is placed relative to the twin, so a shape away from its body's node keeps
        // that distance; for an obstacle it is zero.
        var offset = ToSolver(shape.Centre - origin);
        var fixture = shape is BoxShape box
            ? twin.CreateRectangle(box.WorldRect.Width, box.WorldRect.Height, 1f, offset)
            : twin.CreateCircle(((CircleShape)shape).WorldRadius, 1f, offset);
        (fixture.CollisionCategories, fixture.Restitution, fixture.Friction) = (Bit(shape.Node.Layer), shape.Bounciness, 0f);
        return fixture;
    }

    static void Push(Body body, Solver.Body twin)
    {
        Place(twin, body.Node.Position.XY);
        twin.LinearVelocity = ToSolver(body.Velocity);
        twin.LinearDamping = body.Drag;
    }

    static void Pull(Body body, Solver.Body twin)
    {
        var before = body.Node.Position;
        body.Node.Position = new Vector3(twin.Position.X, twin.Position.Y, before.Z);
        body.Velocity = new Vector2(twin.LinearVelocity.X, twin.LinearVelocity.Y);
        // Shape.Touched subtracts this to sweep along the relative way of two shapes.
        body.LastMove = body.Node.Position.XY - before.XY;
    }

    // Placing a body makes the solver search for contacts anew, so it is only done for a real move.
    static void Place(Solver.Body twin, Vector2 position)
    {
        if ((twin.Position - ToSolver(position)).LengthSquared() > 1e-8f)
            twin.Position = ToSolver(position);
    }

    /// <summary>
    /// Gives each layer a bit by order of first use: the first gets 1, the third 4. Entries are
    /// never removed, so bits already stored in fixtures stay valid.
    /// </summary>
    static Solver.Category Bit(string layer)
    {
        if (!layers.Contains(layer))
            layers.Add(layer);
        return (Solver.Category)(1 << layers.IndexOf(layer));
    }

    static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);
}
