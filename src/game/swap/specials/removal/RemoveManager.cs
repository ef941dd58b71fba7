using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>Finds the swap board's matches and takes pieces off it. This file holds the sweep and the removal numbers.</summary>
public sealed partial class RemoveManager : Component
{
    const int HighestComboSound = 12, HighestCombo = 20;

    public PoolManager poolManager = null!;

    /// <summary>The running sweep.</summary>
    Routine? removeDesCor;

    public static RemoveManager instance { get; private set; } = null!;

    /// <summary>The next number to give to a match or a wave. Layers take one hit for each number.</summary>
    public static int RemoveNumber { get; set; }

    /// <summary>1 while a sweep has been asked for and has not begun.</summary>
    public int RemoveDesCountPool { get; private set; }

    /// <summary>The removal sounds of this move, which make the next one higher.</summary>
    public int ComboCount { get; set; }

    /// <summary>Begins a level. The removal number is static, and would go on from the level before.</summary>
    public void Init() => Clear();

    /// <summary>Begins a move.</summary>
    public void Clear() => (RemoveNumber, ComboCount) = (0, 0);

    public int GetRemoveNumber() => RemoveNumber++;

    /// <summary>Asks for a sweep, which removes every marked piece: inside this call unless one is running.</summary>
    public void AddRemobeDes()
    {
        RemoveDesCountPool = 1;
        removeDesCor ??= Run(RemoveDes());
    }

    /// <summary>Gives the pieces of a match one removal number, and spreads the sand that they lie on.</summary>
    public void SetDownAffect(List<Obj> desObjs)
    {
        if (desObjs.Count == 0)
            return;
        Number(desObjs);
        var cells = desObjs.ConvertAll(piece => piece.data.pos);
        SetDownAffect(cells, cells);
    }

    /// <summary>
    /// Spreads the first under-tile of <paramref name="headPos"/> over <paramref name="vsPos"/>, if it is one that spreads.
    /// </summary>
    public void SetDownAffect(List<Cell> vsPos, List<Cell> headPos)
    {
        removesound();
        if (!LevelManagerold._affect || headPos.Select(SwapBoard.TileAt).FirstOrDefault(Liveness.IsAlive) is not { } tile
            || !Spreads(tile))
            return;
        string key = tile.down.Key;
        foreach (var cell in vsPos)
            Tiles.Affect(cell.Row, cell.Col, key, false);
    }

    /// <summary>Marks the pieces as taken by one new match or wave.</summary>
    public void Number(List<Obj> pieces)
    {
        int number = GetRemoveNumber();
        foreach (var piece in pieces)
            piece.SetRemoveStr(number);
    }

    public void removesound()
    {
        ComboCount = Math.Min(ComboCount + 1, HighestCombo);
        AudioManage.Play3DME("combo_sound" + Math.Min(ComboCount, HighestComboSound));
    }

    /// <summary>Jellyfish above a removal do not hop in this move.</summary>
    public void ClearQW(int x, int y)
    {
        for (int row = x; row < SwapBoard.Rows; row++)
        {
            if (SwapBoard.PieceAt(row, y)?.data is { qw: true } jellyfish)
                jellyfish.qwTiao = false;
        }
    }

    /// <summary>The same for some cells, on the levels that have jellyfish.</summary>
    public void HoldJellyfishOver(params IEnumerable<Cell> cells)
    {
        if (!Level.isNQW)
            return;
        foreach (var cell in cells)
            ClearQW(cell.Row, cell.Col);
    }

    public static bool Spreads(DownObj tile) =>
        DataGameDown.Instance.IsOn(tile.down.Key, DataGameDownType.b_AffectByObj);

    protected override void OnCreate() => instance = this;

    IEnumerator<Wait> RemoveDes()
    {
        // The handle stays, so that nothing sweeps again once the win sequence has been skipped.
        if (Hud.isSkip)
            yield break;
        RemoveDesCountPool--;
        for (int col = 0; col < SwapBoard.Cols; col++)
        {
            for (int row = 0; row < SwapBoard.Rows; row++)
                Remove(SwapBoard.PieceAt(row, col), SkillType.None);
        }
        yield return Wait.EndOfFrame;
        Gravity.StartDetectDrop(false);
        yield return Wait.EndOfFrame;
        removeDesCor = RemoveDesCountPool > 0 ? Run(RemoveDes()) : null;
    }
}
