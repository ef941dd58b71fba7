using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The hat, "NMAOZI", which turns three pieces into shells on every third hit.</summary>
public sealed class obj_maozi : Obstacle
{
    const int Full = 3, Closed = 4;

    /// <summary>The looks of stages 0 to 3, then the closed one.</summary>
    public Node[] stateobj = [];

    /// <summary>The stage.</summary>
    public int number;

    /// <summary>The shell goal is met.</summary>
    public bool close;

    public void Init() => ShowOnly(0);

    public void Add(int addcount)
    {
        number = Math.Min(number + addcount, Full);
        showIndex(number);
        number %= Full;
    }

    public void closemz()
    {
        close = true;
        ShowOnly(Closed);
    }

    void showIndex(int stage)
    {
        if (close)
            return;
        ShowOnly(stage);
        if (stage != Full)
            return;
        Level.iAddcolorZ -= Conversion.Shells.Count;
        PieceGrid.Scatter(Conversion.Shells, Node.Position, whenSent: () => showIndex(number));
    }

    void ShowOnly(int look)
    {
        foreach (var (index, node) in stateobj.Index())
            node.Active = index == look;
    }
}
