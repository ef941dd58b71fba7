using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The swap board's grid of pieces, and what fills it. This file builds a level's first board.</summary>
public sealed partial class ObjGeneration : Component
{
    /// <summary>In a level and in the refill's plan: a colour that is still to be chosen.</summary>
    public const string AnyColour = "@";

    const string DrawFailed = "CreateError";
    const string NoKey = "ERROR";
    const int MostTries = 1001;

    /// <summary>The cells, as offsets in rows and columns, that complete a line of three with a piece.</summary>
    static readonly Cell[][] Lines =
        [[(1, 0), (2, 0)], [(-1, 0), (-2, 0)], [(0, 1), (0, 2)], [(0, -1), (0, -2)], [(-1, 0), (1, 0)], [(0, -1), (0, 1)]];

    static readonly Cell[][] MatchesAvoidedAtStart = [.. Lines, Square(1, 1), Square(-1, 1), Square(1, -1), Square(-1, -1)];

    public PoolManager poolManager = null!;

    /// <summary>The build has chosen every cell's key.</summary>
    public bool isInitEnd;

    /// <summary>The pieces, by row and column.</summary>
    public Obj?[,] objArray = { };

    string?[,] _ObjArray = { };
    CreateSkillType[,] _objSkillArray = { };
    bool acceptsMatches;

    public static ObjGeneration instance { get; private set; } = null!;

    /// <summary>Places the start pieces, with no ready-made match unless the level leaves no other way.</summary>
    public void Init()
    {
        for (int attempts = 1; ObjInit(); attempts++)
            acceptsMatches = attempts >= MostTries;
        buildColLastGameDic = new Node?[SwapBoard.Cols];
    }

    /// <summary>One attempt at the build; true when it failed, in which case nothing was placed.</summary>
    public bool ObjInit()
    {
        isInitEnd = false;
        _objSkillArray = new CreateSkillType[SwapBoard.Rows, SwapBoard.Cols];
        _ObjArray = new string?[SwapBoard.Rows, SwapBoard.Cols];
        if (SwapBoard.Cells.Where(StartsWithPiece).Any(cell => ObjInstantiateInit(cell.Row, cell.Col) == DrawFailed))
            return true;
        isInitEnd = true;
        PlaceChosenPieces();
        foreach (var piece in SwapBoard.Pieces)
        {
            piece._Obj_DJ?.InitSetKey(piece);
            piece._Obj_XDJ?.InitSetKey(piece);
        }
        return false;
    }

    /// <summary>Chooses the key of one cell.</summary>
    public string ObjInstantiateInit(int row, int col)
    {
        string key = LevelManagerold.GetObjKey_0(row, col);
        string special = LevelManagerold.GetObjKey_2(row, col), content = LevelManagerold.GetObjKey_3(row, col);
        if (key == AnyColour)
            key = content == AnyColour ? RandomCandy(row, col, "") : content;
        else if (Obj.IsColourKey(key) && special != "@") // A cannon keeps its charge in the same field.
            _objSkillArray[row, col] = LevelManagerold.GetCreateSkillTypeForID(int.Parse(special));
        _ObjArray[row, col] = content == "G" || key == DrawFailed ? null : key;
        return key;
    }

    /// <summary>Draws a colour for row x, column y that completes no line or square and is not <paramref name="mkey"/>.</summary>
    public string RandomCandy(int x, int y, string mkey)
    {
        for (int draws = 0; draws < MostTries; draws++)
        {
            string key = getRandKey();
            if (acceptsMatches || (key != mkey && !CompletesAny(MatchesAvoidedAtStart, new(x, y), key, GetMapKey)))
                return key;
        }
        Journal.Error("create Obj Error 100+");
        return DrawFailed;
    }

    /// <summary>The key that the build sees in row x, column y: the chosen one, or else the level's.</summary>
    public string GetMapKey(int x, int y)
    {
        if (!SwapBoard.Contains(x, y))
            return NoKey;
        string key = _ObjArray[x, y] ?? LevelManagerold.GetObjKey_0(x, y);
        return key is [>= 'A' and <= 'F', '_', 'B'] ? key[..1] : key;
    }

    /// <summary>Puts a new piece on a cell.</summary>
    public Obj ObjInstantiate(int row, int col, string key, int iCreateSkillType = 0)
    {
        var piece = objArray[row, col] = poolManager.OutObjStack().game.Need<Obj>();
        piece.Init(row, col, key, iCreateSkillType);
        piece.data.buildNotDrop = false;
        return piece;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The other three cells of the square that extends from a piece in those directions.</summary>
    static Cell[] Square(int up, int right) => [(0, right), (up, 0), (up, right)];

    static bool CompletesAny(Cell[][] shapes, Cell cell, string key, Func<int, int, string> keyAt) =>
        shapes.Any(shape => shape.All(offset => keyAt(cell.Row + offset.Row, cell.Col + offset.Col) == key));

    static bool StartsWithPiece(Cell cell) =>
        SwapBoard.FloorAt(cell.Row, cell.Col) is { } tile
            && !(tile.floor.Key == "K" && LevelManagerold.GetObjKey_0(cell.Row, cell.Col) == AnyColour);

    void PlaceChosenPieces()
    {
        objArray = new Obj?[SwapBoard.Rows, SwapBoard.Cols];
        foreach (var (row, col) in SwapBoard.Cells)
        {
            if (_ObjArray[row, col] is not { Length: > 0 } key)
                continue;
            string levelKey = LevelManagerold.GetObjKey_0(row, col);
            Level.isXN |= levelKey == "NXN";
            Level.istopsuo |= levelKey.Contains("NSUO");
            ObjInstantiate(row, col, key, (int)_objSkillArray[row, col]);
        }
    }
}
