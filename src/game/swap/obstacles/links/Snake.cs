using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>An eel that reaches out of its den over a line of body pieces. Each hit drives it one cell back.</summary>
public abstract class Snake(string bodyKey) : Obstacle
{
    public const int LongestBody = 9;

    /// <summary>The eel, with the clips "static" and "moveto" for every length.</summary>
    public SkeletonView skeletonAnimation = null!;

    /// <summary>The body pieces that no hit has claimed; below 0 after hits that came too late.</summary>
    public int ilen;

    /// <summary>The body pieces on the board, nearest first.</summary>
    readonly List<Obj> RemoveListObj = [];

    bool isBodiless;

    /// <summary>Finds the body, once the whole board is built.</summary>
    public void InitSetKey(Obj head)
    {
        var heading = Heading.Of(head.data.key[^1] - '0');
        RemoveListObj.Clear();
        RemoveListObj.AddRange(Enumerable.Range(1, LongestBody)
            .Select(step => SwapBoard.PieceAt(x + heading.Rows * step, y + heading.Columns * step))
            .OfType<Obj>().Where(piece => piece.data.key == bodyKey));
        Node.Rotation = heading.Degrees;
        RemoveListObj.ForEach(piece => piece.SnakeHead = this);
        ilen = RemoveListObj.Count;
        isBodiless = ilen == 0;
        skeletonAnimation.Queue($"static{ilen}");
    }

    protected void Shorten()
    {
        AudioManage.Play3DME("djzhuan");
        if (isBodiless)
            RemoveHead();
        else if (--ilen >= 0)
        {
            skeletonAnimation.Play($"moveto{ilen}").Completed += _ =>
            {
                if (ilen <= 0)
                    RemoveHead();
            };
            this.After(0.5f, FreeFarthestCell);
        }
    }

    void FreeFarthestCell()
    {
        var farthest = RemoveListObj[^1];
        RemoveListObj.RemoveAt(RemoveListObj.Count - 1);
        if (ReferenceEquals(farthest.SnakeHead, this))
            Removal.KillObj(farthest);
        ObstacleBoard.Refill();
        if (ilen > 0)
            skeletonAnimation.Queue($"static{ilen}");
    }

    void RemoveHead()
    {
        Removal.DesObjGame(Piece, 0, SkillType.None);
        ObstacleBoard.Refill();
    }
}
