using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>A charger that shows three stages and fires on every third hit.</summary>
public abstract class StagedCharger : Obstacle
{
    public const string FireClip = "fire";

    /// <summary>Shows the stage.</summary>
    public SpriteView ngimg = null!;

    /// <summary>The stages' pictures.</summary>
    public Sprite[] splist = [];

    /// <summary>The stage, counted from 1.</summary>
    public int index = 1;

    /// <summary>Goes to the next stage. True when that was one too many, and it is back at the first.</summary>
    protected bool Charge()
    {
        index = index % splist.Length + 1;
        ShowStage();
        Flinch();
        return index == 1;
    }

    protected void ShowStage() => ngimg.Sprite = splist[index - 1];

    protected void Fire(Conversion conversion)
    {
        body.Node.Need<ClipPlayer>().Play(FireClip);
        PieceGrid.Scatter(conversion, Node.Position);
    }
}
