using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the gravity (SwapBoard.Gravity): the refill, which plans and spawns the pieces that enter the columns.
public sealed partial class ObjGeneration
{
    const int CellsAboveTopRow = 2;

    static readonly Cell[][] MatchesAvoidedByRefill = [.. Lines, Square(-1, -1), Square(1, 1)];
    static readonly string[] NeverSlideWhenSpawned = ["NJD", "NHP2", "NPIG", "NBS2", "NZZ3", "NZHUA2", "NDL2", "NHDJ2"];

    /// <summary>The plan of the latest refill.</summary>
    public CObj?[,] cobjArry = { };

    /// <summary>The last piece spawned into each column.</summary>
    Node?[] buildColLastGameDic = [];

    /// <summary>Fills vacant cells. A request is "row,column,state", and the lowest cell of a column comes first.</summary>
    public void BuildObj(List<string> col_Dic)
    {
        DebugCreateObj(col_Dic);
        FullObjInTempObj();
        CreateSkill();
        FullInRand();
        CreateTopDropKey();
    }

    /// <summary>Whether the next colour may complete a match by itself.</summary>
    public bool getcrush3() => Ulti.RandomInt(0, 100) < Level.crush3;

    /// <summary>A colour, by the level's weights.</summary>
    public string getRandKey() => DrawByWeight(Level.gemSpawnChance) ?? "A";

    /// <summary>A colour that completes no match with the pieces on the board, if there is one.</summary>
    public string getKeyNoCrush(int row, int col)
    {
        string[] keys = ShuffledColours();
        return keys.FirstOrDefault(key => !CompletesAny(MatchesAvoidedByRefill, new(row, col), key, GetDropTmpKey))
            ?? keys.LastOrDefault("");
    }

    /// <summary>Any of the level's colours, whatever its weight.</summary>
    public string geteasyRandKey() => ShuffledColours().FirstOrDefault("");

    /// <summary>The key of the piece in row x, column y.</summary>
    public string GetDropTmpKey(int x, int y) => SwapBoard.PieceAt(x, y)?.data.key ?? NoKey;

    /// <summary>Gives a cell to a new piece, which starts above the board and falls there.</summary>
    public Obj ObjInstantiate_Top2(int row, int col, string key)
    {
        int? special = DrawSpawnedSpecial(key);
        var piece = ObjInstantiate(row, col, special is null ? key : "A", special ?? -1);
        piece.data.drop2 &= !NeverSlideWhenSpawned.Contains(key);
        float y = DataManageres.gridTotalHeight + CellsAboveTopRow * DataManageres.gridGap + GetTopBuildPos(col, piece.Node);
        piece.Node.LocalPosition = piece.data.pos.Position.WithY(y);
        piece.Node.Need<EntryFade>().Begin(piece.data.pos);
        piece.dropPath = [piece.data.pos];
        piece.data.enterGame = false;
        piece.DropPath(true);
        return piece;
    }

    /// <summary>How far above the top row the column's last new piece still is. The given one is the last from now on.</summary>
    public float GetTopBuildPos(int col, Node piece)
    {
        var last = buildColLastGameDic[col];
        buildColLastGameDic[col] = piece;
        return last.IsAlive() ? Math.Max(last.LocalPosition.Y - DataManageres.gridTotalHeight, 0) : 0;
    }

    static string? DrawByWeight(List<LevelManagerold.LevelObject> weights)
    {
        int draw = Dice.Range(0, weights.Sum(entry => entry.value));
        return weights.Find(entry => (draw -= entry.value) < 0)?.key;
    }

    static string[] ShuffledColours()
    {
        string[] keys = [.. Level.gemSpawnChance.Select(entry => entry.key)];
        Ulti.Shuffle(keys);
        return keys;
    }

    /// <summary>The number for <see cref="Obj.InitCreateSkill"/> when the key stands for a special.</summary>
    static int? DrawSpawnedSpecial(string key) => (key, Ulti.RandomInt(1, 10)) switch
    {
        ("SKILL", <= 2) or ("SKILLX", >= 8) => 5,
        ("SKILL", _) => Ulti.RandomInt(1, 4),
        ("SKILLHV", <= 3) or ("SKILL_1", _) => 1,
        ("SKILLHV", <= 7) or ("SKILL_2", _) => 2,
        ("SKILLHV" or "SKILL_3", _) => 3,
        ("SKILLX" or "SKILL_4", _) => 4,
        _ => null,
    };

    /// <summary>Starts a plan with the key of each requested cell.</summary>
    void DebugCreateObj(List<string> requests)
    {
        cobjArry = new CObj?[SwapBoard.Rows, SwapBoard.Cols];
        bool[] hasAnchor = new bool[SwapBoard.Cols];
        foreach (string request in requests)
        {
            string[] fields = request.Split(',');
            int row = int.Parse(fields[0]), col = int.Parse(fields[1]);
            string key = checkTopConfig(col);
            if (key != "NGB")
                key = GetDDOverKey(key, col);
            if (key == "NXN" && hasAnchor[col])
            {
                Level.iAddXn++;
                key = "";
            }
            hasAnchor[col] |= Level.isXN && key == "NXN";
            cobjArry[row, col] = new() { key = key == "" ? AnyColour : key, D = fields[2] == "1" };
        }
    }

    /// <summary>Adds the resting colours of the board to the plan.</summary>
    void FullObjInTempObj()
    {
        foreach (var piece in SwapBoard.Pieces)
        {
            if (piece.data is { HasColour: true, objState: ObjState.None } data)
                cobjArry[piece.Row, piece.Col] = new() { key = data.key, IsObj = true, skill = data.skillType != SkillType.None };
        }
    }

    /// <summary>Chooses the colours that are still open.</summary>
    void FullInRand()
    {
        foreach (var (row, col) in SwapBoard.Cells)
        {
            if (cobjArry[row, col] is { key: AnyColour } entry)
                entry.key = getcrush3() ? getRandKey() : getKeyNoCrush(row, col);
        }
    }

    /// <summary>Spawns the plan.</summary>
    void CreateTopDropKey()
    {
        foreach (var (row, col) in SwapBoard.Cells)
        {
            if (cobjArry[row, col] is { IsObj: false, key: not "" } entry)
                ObjInstantiate_Top2(row, col, entry.key);
        }
    }
}
