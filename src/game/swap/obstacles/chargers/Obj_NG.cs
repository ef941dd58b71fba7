using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The turtle, "NNG", which lays three eggs on every third hit until the level has enough of them.</summary>
public sealed class Obj_NG : StagedCharger
{
    /// <summary>It lays a few more eggs than the goal needs.</summary>
    const int LowestBudget = -4;

    /// <summary>It still lays.</summary>
    public bool openstate = true;

    public void open()
    {
        if (!openstate)
            return;
        var level = Level;
        if (Charge())
        {
            if (level.iAddNG < LowestBudget || !level.isNG)
                level.isNG = openstate = false;
            else
            {
                Fire(Conversion.Eggs);
                level.iAddNG -= Conversion.Eggs.Count;
            }
        }
        if (level.isNG)
            return;
        index = 1;
        ShowStage();
    }
}
