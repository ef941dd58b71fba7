namespace Quorrel.Tests.Swap;

/// <summary>
/// A board on which obstacles stand apart with one free cell, drawn as a dot in the top row, so that nothing hits them by
/// chance. A patch with a move in it lies below, to keep the board from shuffling.
/// </summary>
sealed class ObstacleRange : IDisposable
{
    /// <summary>More than any obstacle gives, so that the level goes on.</summary>
    public const int Plenty = 50;

    static readonly string[] Patch = ["v v v", "A A B", "C D A"];

    readonly Cell free;

    /// <param name="rows">The top of the board, with a semicolon between rows.</param>
    /// <param name="goals">Goal keys, or a whole setting if it has a colon.</param>
    public ObstacleRange(string rows, string goals = "F")
    {
        var grid = rows.Split(';').Concat(Patch).Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        int width = grid.Max(row => row.Length);
        string board = string.Join('\n',
            grid.Select(row => string.Join(' ', row.Concat(Enumerable.Repeat("#", width - row.Length)))));
        if (!goals.Contains(':'))
            goals = "goals: " + string.Join(' ', goals.Split(' ').Select(goal => goal.Contains('=') ? goal : $"{goal}={Plenty}"));
        Game = TestGame.OnSwapBoard($"moves: 99\nluck: 0\nassist: 0\n{goals}\nboard:\n{board}").Run(3);
        free = new(grid.Count - 1, Array.IndexOf(grid[0], "."));
    }

    public TestGame Game { get; }

    public static Obj TopLeft => SwapBoard.PieceAt(SwapBoard.Rows - 1, 0)!;

    public static bool IsFull => !SwapBoard.Cells.Any(cell => SwapBoard.IsVacant(cell.Row, cell.Col));

    public static int Count(string keyStart) =>
        SwapBoard.Pieces.Count(piece => piece.data.key.StartsWith(keyStart, StringComparison.Ordinal));

    public static int Needed(string goal) => GameUI.instance.newtargetObjList.Single(counter => counter.key == goal).numberint;

    public static int Scored(string goal) => Plenty - Needed(goal);

    /// <summary>The hit of a special on one piece, now.</summary>
    public static void Strike(Obj piece, SkillType cause, string wave = "0") =>
        SkillManager.insance.RemoveObj(piece, null, cause, wave);

    /// <summary>For each letter, a piece of that colour is matched on the free cell, and the board settles.</summary>
    public ObstacleRange Match(string colours)
    {
        foreach (char colour in colours)
        {
            MatchNow(colour);
            Rest();
        }
        return this;
    }

    public void MatchNow(char colour)
    {
        var piece = Put($"{colour}");
        RemoveManager.instance.SetDownAffect([piece]);
        piece.data.objState = ObjState.ReMoveIng;
        RemoveManager.instance.AddRemobeDes();
    }

    /// <summary>A row special is tapped on the free cell, which is a whole move.</summary>
    public ObstacleRange Rocket(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Put("A", special: 1);
            Game.Run(0.1f).TapCell(free);
            Rest();
        }
        return this;
    }

    /// <summary>Long enough for the slowest fuse and flight.</summary>
    public ObstacleRange Rest()
    {
        Game.Run(3.2f).SettleSwapBoard().RunUntil(FxGeneration.instance.checkFxingisNull);
        return this;
    }

    public void Dispose() => Game.Dispose();

    Obj Put(string key, int special = 0)
    {
        ObstacleBoard.Clear(free);
        return ObjGeneration.instance.ObjInstantiate(free.Row, free.Col, key, special);
    }
}
