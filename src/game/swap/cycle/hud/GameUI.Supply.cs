using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// How many more goal items the board has to bring in.
public sealed partial class GameUI
{
    /// <summary>Sets the spawn budgets of the goal items that the level has.</summary>
    public void CalcDown()
    {
        var level = Level;
        Budget(level.isXN, ref level.iAddXn, "NXN", "NXN");
        Budget(level.isNG, ref level.iAddNG, "NNG");
        Budget(level.isJD, ref level.iAddJD, "NJD", "NJD");
        Budget(level.isHDJ, ref level.iaddHDJ, "NHDJ1", "NHDJ1", "NHDJ2");
        Budget(level.isDL, ref level.iaddDL, "NDL1", "NDL2");
        Budget(level.isNPIG, ref level.iAddNPIG, "NPIG", "NPIG");
        Budget(level.isNHP1, ref level.iAddNHP1, "NHP1", "NHP2");
        Budget(level.isNBS1, ref level.iAddNBS1, "NBS1", "NBS2");
        Budget(level.isNZHUA1, ref level.iAddNZHUA1, "NZHUA1", "NZHUA2");
        Budget(level.isNZZ1, ref level.iAddNZZ1, "NZZ1", "NZZ3");
        Budget(level.isNE, ref level.iNeCount, "NE");
        Budget(level.isGT, ref level.iNGTCount, "NGT");
        Budget(level.isFEID, ref level.iFEIDCount, "NFEID");
        Budget(level.isNMAOZI, ref level.iAddcolorZ, "E", "E");
    }

    /// <summary>Follows every move, and asks for what the single goal still lacks.</summary>
    public IEnumerator<Wait> Clear()
    {
        yield return Wait.Seconds(0.5f);
        currentCountLs = currentTarget?.value ?? currentCountLs;
        YUBuild();
    }

    /// <summary>Asks for another clownfish.</summary>
    public void VNewObj()
    {
        if (LevelManagerold.levelsType == LevelsType._4 && currentTarget!.value > BoardScan.Count("H"))
            Pool.AddObjKey("H");
    }

    /// <summary>Asks for more fish bowls.</summary>
    public void YUBuild()
    {
        if (LevelManagerold.levelsType != LevelsType._7 || Pool.PDCon("YU"))
            return;

        int missing = currentCountLs - BoardScan.Count("YU1", "YU2", "YU3");
        Journal.Info("YU还差 生成 " + missing);
        while (missing > 0)
        {
            int draw = Dice.Range(1, 7);
            Pool.AddObjKey("YU" + draw);
            missing -= draw >= 4 ? 1 : 0;
        }
    }

    void Budget(bool isInLevel, ref int budget, string goalKey, params string[] boardKeys)
    {
        if (isInLevel)
            budget = CalcFuncTion(goalKey, boardKeys);
    }

    /// <summary>What a goal needs beyond the pieces that are on the board.</summary>
    int CalcFuncTion(string goalKey, string[] boardKeys)
    {
        int wanted = Array.Find(newtargetObjList, counter => counter.key == goalKey && counter.numberint > 0)?.numberint ?? 0;
        return Math.Max(wanted - BoardScan.Count(boardKeys), 0);
    }
}
