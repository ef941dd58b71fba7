using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// A shot follows the very points that were traced for its aim line, so it lands where the line says.
public sealed partial class GameControl
{
    const int MostBounces = 4;
    const float FirstCastLength = 30f;
    const float BounceCastLength = 20f;

    static readonly Point NoCell = new(-1, -1);

    /// <summary>The launcher, the bounces, and the end of the flight.</summary>
    readonly List<Vector2> movePos = [];

    /// <summary>Where the path meets what ends it.</summary>
    Vector2 hitPos;

    Vector2 endNormalized;
    BubbleObj? hitBubble;
    ShootType ShootType;

    /// <summary>The cell in which the shot will settle.</summary>
    public Point endPoint { get; private set; }

    public int Bounces => movePos.Count - 2;

    bool IsArrowPath => ShootType == ShootType.Arrow;

    /// <summary>Works out the ready bubble's path in a direction, and tells whether there is one.</summary>
    public bool Trace(Vector2 direction)
    {
        var origin = Launcher.Ready1Parent.Position.XY;
        (hitBubble, endPoint) = (null, NoCell);
        movePos.Clear();
        movePos.Add(origin);
        if (Launcher.ReadyBubble1 is { isProp2: true })
            return RaycastHitByProp2(origin, origin + FirstCastLength * direction);
        bool goesOn = RaycastHit(origin, origin + FirstCastLength * direction, direction);
        for (int bounce = 1; goesOn && bounce <= MostBounces; bounce++)
        {
            direction.X = -direction.X;
            var start = movePos[^1] + 0.01f * direction;
            goesOn = RaycastHit(start, start + BounceCastLength * direction, direction);
        }
        return endPoint != NoCell;
    }

    static bool IsFree(BoxObj cell) => cell.mBubble is null or { iAttributes: KindAttribute.Air };

    /// <returns>Whether the path goes on with a bounce.</returns>
    bool RaycastHit(Vector2 start, Vector2 end, Vector2 normalized)
    {
        endNormalized = normalized;
        if (Physics.LineCast(start, end, BoardLayer.Bubble, BoardLayer.Wall, BoardLayer.Ceiling) is not [var hit, ..])
            return true;
        if (hit.Shape.Node.Layer == BoardLayer.Wall)
        {
            movePos.Add(hit.Point);
            return true;
        }
        (hitPos, hitBubble) = (hit.Point, hit.Shape.Node.GetInParents<BubbleObj>());
        if (hitBubble is null)
            CollisionTop(hitPos);
        else
            Collision(hitBubble, hitPos);
        return false;
    }

    void Collision(BubbleObj struck, Vector2 hitPoint)
    {
        ShootType = ShootType.Bubble;
        (HitPoint.Position, HitPoint2.Position) = (struck.Node.Position, hitPoint.WithZ());
        SnapToNearest(GameManager.GetAround(struck.point), hitPoint);
    }

    void CollisionTop(Vector2 hitPoint)
    {
        ShootType = ShootType.Top;
        SnapToNearest(GameManager.CellsOfRow(0), hitPoint);
    }

    /// <summary>The arrow's straight path.</summary>
    bool RaycastHitByProp2(Vector2 start, Vector2 end)
    {
        if (Physics.LineCast(start, end, BoardLayer.Wall, BoardLayer.ScreenTop) is not [var hit, ..])
            return false;
        (ShootType, hitPos) = (ShootType.Arrow, hit.Point);
        movePos.Add(hitPos);
        return true;
    }

    void SnapToNearest(IEnumerable<Point> candidates, Vector2 hitPoint)
    {
        var free = candidates.Select(cell => Grid.GetBox(cell)!).Where(IsFree);
        if (free.MinBy(cell => Vector2.Distance(cell.Node.Position.XY, hitPoint)) is not { } nearest)
            return;
        endPoint = nearest.point;
        movePos.Add(nearest.Node.Position.XY);
    }
}
