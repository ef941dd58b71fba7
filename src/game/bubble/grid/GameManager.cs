using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>The bubble board's grid: its cells, the bubbles in them, and the groups that hold the board's objects.</summary>
public sealed partial class GameManager : Component
{
    public const int rows = 180;
    public const int cols = 11;

    /// <summary>Every other row is a cell shorter.</summary>
    public const int CellCount = rows * cols - rows / 2;

    /// <summary>The seconds of one pop step, in which all delays on the board are counted.</summary>
    public const float removeTime = 0.05f;

    /// <summary>Where the effect of the four-skill burst stands.</summary>
    public Node FXSkill4 = null!;

    public bool isExitGame;
    public int iCombo;

    /// <summary>Which shot of a triple shot comes next; 0 when there is none.</summary>
    public int iSkill4Count;

    /// <summary>The older level index to use while that is unset.</summary>
    public int iTestLevel = 1;

    public bool useLongLine = true;

    readonly BoxObj?[,] BoxArray = new BoxObj?[rows, cols];
    readonly List<BubbleObj> BubbleArray = [];

    public static GameManager? Instance { get => field.OrNull(); private set; }

    public Node LineParent { get; private set; } = null!;

    public Node BoxParent { get; private set; } = null!;

    /// <summary>The group of the bubbles that sit in cells.</summary>
    public Node BallPrefab { get; private set; } = null!;

    public Node FallParent { get; private set; } = null!;

    /// <summary>The group of the bubbles that wait for their pop.</summary>
    public Node RemoveParent { get; private set; } = null!;

    public Node FlyParent { get; private set; } = null!;

    public Node FXParent { get; private set; } = null!;

    /// <summary>The game time until which the board is busy.</summary>
    public float delayTime { get; private set; }

    public bool IsPopping => RemoveParent.ChildCount > 0;

    public bool InitData()
    {
        if (Level.iNowSelectLevelIndex == -1)
            Level.iNowSelectLevelIndex = iTestLevel;
        return Level.LoadLevelData();
    }

    public void InitParent()
    {
        (LineParent, BoxParent, BallPrefab) = (World.Find("-Line")!, World.Find("-Box")!, World.Find("-Ball")!);
        (FallParent, RemoveParent) = (World.Find("-Fall")!, World.Find("-Remove")!);
        (FlyParent, FXParent) = (World.Find("-Fly")!, World.Find("-FX")!);
    }

    public bool InitBubble()
    {
        CreateBox();
        CreateBubble();
        CreateBubbleTop();
        return true;
    }

    /// <summary>Hands the bubbles and the cells back to their pools.</summary>
    public void ExitGame()
    {
        isExitGame = true;
        BubbleArray.ForEach(bubble => bubble.DestroyReadyObject());
        BubbleArray.Clear();
        foreach (var box in BoxArray.OfType<BoxObj>())
            ObjectPoolManager.DestroyPoolObject(box.Node.Need<PoolObject>());
        Array.Clear(BoxArray);
    }

    public BoxObj? GetBox(Point point) => IsValidPos(point.X, point.Y) ? BoxArray[point.X, point.Y] : null;

    public BubbleObj? BubbleAt(Point point) => GetBox(point)?.mBubble;

    public BoxObj BoxInstantiate(int row, int col)
    {
        var cell = ObjectPoolManager.GetPoolObject(BoxPool.Path, BoxParent).Node;
        (cell.LocalPosition, cell.Name) = (GetPosByRowAndCol(row, col).WithZ(), $"Box{row}_{col}");
        return cell.Need<BoxObj>();
    }

    public BubbleObj BubbleInstantiate(BubbleData data)
    {
        var bubble = BubblePool.Fetch(BallPrefab);
        bubble.Node.LocalPosition = GetPosByRowAndCol(data.row, data.col).WithZ();
        bubble.Init(data);
        return bubble;
    }

    public void AddBubble(BubbleObj bubble) => BubbleArray.Add(bubble);

    public void RemoveBubble(BubbleObj bubble) => BubbleArray.Remove(bubble);

    /// <summary>The bubbles in cells, in the order they came. Popping one changes the list, so walk a copy for that.</summary>
    public IReadOnlyList<BubbleObj> GetBubbleArray() => BubbleArray;

    public BoxObj?[,] GetBoxArray() => BoxArray;

    /// <summary>Keeps the board busy for about this long, unless it is already busy for longer.</summary>
    public void SetDelayTime(float d)
    {
        if (delayTime < Clock.Time + d)
            delayTime = Clock.Time + d - 0.01f;
    }

    public bool GetDelayGame() => Clock.Time <= delayTime;

    /// <summary>Busy for clearly longer, which means that a later fall check is waiting.</summary>
    public bool GetDelayGame2() => Clock.Time <= delayTime - 0.1f;

    protected override void OnCreate() => Instance = this;

    void CreateBox()
    {
        for (int row = 0; row < rows; row++)
        {
            foreach (var point in CellsOfRow(row))
                (BoxArray[row, point.Y] = BoxInstantiate(row, point.Y)).InitBox(point);
        }
    }

    void CreateBubble()
    {
        foreach (var data in Level.LTbubble)
            BubbleInstantiate(data.key == "@" ? data with { key = GetRandomKey() } : data);
    }

    void CreateBubbleTop()
    {
        foreach (var data in Level.LTBubbleTop)
            BubbleAt(new(data.row, data.col))?.InitTop(data);
    }
}
