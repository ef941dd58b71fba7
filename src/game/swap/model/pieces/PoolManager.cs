namespace Quorrel.Game;

/// <summary>Keeps the swap board's piece objects for reuse.</summary>
public sealed class PoolManager : Component
{
    /// <summary>Objects are reused only while more than this many are idle.</summary>
    const int Reserve = 20;

    /// <summary>About as many pieces as the refill after a colour bomb swapped with a bomb asks for.</summary>
    const int Stocked = 100;

    public Node objParent = null!;
    public Template objPrefab = null!;

    /// <summary>The idle objects.</summary>
    public readonly Stack<Node> objPool = [];

    /// <summary>Keys that the goals have asked for; each reused object takes one along.</summary>
    public readonly Queue<string> objPoolKeyStr = [];

    /// <summary>Every object made so far.</summary>
    public readonly List<Node> objs = [];

    /// <summary>Dormant copies of the template, built ahead; one enters the world just as a fresh copy would.</summary>
    readonly Stack<Node> stock = [];

    public static PoolManager instance { get; private set; } = null!;

    /// <summary>An object that is ready for <see cref="Obj.Init"/>.</summary>
    public ObjOutData OutObjStack()
    {
        bool mayReuse = objPool.Count > Reserve;
        for (int pops = 0; mayReuse && pops < objPool.Count; pops++)
        {
            if (objPool.Pop().OrNull() is not { } idle)
                continue;
            idle.Active = true;
            idle.Scale = Vector3.One;
            return new(idle, objPoolKeyStr.TryDequeue(out string? key) ? key : "");
        }
        objs.Add((stock.TryPop(out var built) ? built : objPrefab.Build()).Enter(objParent));
        return new(objs[^1], "");
    }

    /// <summary>
    /// Builds the stock while the board opens under the loading overlay, once the level has set the size of a piece.
    /// Removed pieces are not reused, so without it a refill after a big blast builds a hundred trees in a few frames.
    /// </summary>
    public void StockUp()
    {
        while (stock.Count < Stocked)
            stock.Push(objPrefab.Build());
    }

    /// <summary>Takes back the object of a destroyed piece.</summary>
    public void AddObjStack(Node? game)
    {
        if (game.IsGone())
        {
            Journal.Error("Add Not Game");
            return;
        }
        game.Name = "pool";
        game.Active = false;
        if (!objPool.Contains(game))
            objPool.Push(game);
    }

    public void AddObjKey(string key) => objPoolKeyStr.Enqueue(key);

    /// <summary>Whether a queued key contains the text.</summary>
    public bool PDCon(string str) => objPoolKeyStr.Any(key => key.Contains(str));

    /// <summary>After a move: destroys the objects that were left on a cell which another piece has taken.</summary>
    public void EndClear() => objs.RemoveAll(game =>
    {
        if (game.IsGone())
            return true;
        bool isStray = game.Get<Obj>() is not { } piece
            || (game.Active && SwapBoard.PieceAt(piece.data.pos) is { } holder && !ReferenceEquals(holder, piece));
        if (isStray)
            game.Destroy();
        return isStray;
    });

    protected override void OnCreate() => instance = this;
}
