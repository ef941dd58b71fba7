using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the gravity's refill (SwapBoard.Gravity): which key enters a column next, within the level's budgets and goals.
public sealed partial class ObjGeneration
{
    /// <summary>The level in which two columns rain specials.</summary>
    const int LevelOfSpecials = 100;

    /// <summary>A kind still spawns at this budget, so there are five to spare.</summary>
    const int LowestBudget = -4;

    /// <summary>The keys that spawn no more because their goal is finished.</summary>
    readonly HashSet<string> rwoklist = [];

    /// <summary>What the level wants to enter a column next, before budgets; "" for a colour.</summary>
    public string checkTopConfig(int col)
    {
        if (getDropKey(col) is not "" and var listed)
            return listed;
        if (Level.iLev == LevelOfSpecials && col is 6 or 7)
            return col == 7 ? "SKILL" : "SKILLX";
        if (!Level.levelHeadRandm || Level.topDownData.GetValueOrDefault(col) is not { } setting
            || setting["key"] == LevelManagerold.Nothing)
            return "";
        return setting["val"] == "100" || int.Parse(setting["val"]) >= Ulti.RandomInt(0, 100) ? setting["key"] : "";
    }

    /// <summary>Takes the lowest entry off the column's drop list; "" when there is none.</summary>
    public string getDropKey(int col)
    {
        if (!Level.dropdatastate || Level.dropData[col] is not [.., var key] list)
            return "";
        list.RemoveAt(list.Count - 1);
        return key;
    }

    /// <summary>The key, or "" when its budget is spent or its goal is finished.</summary>
    public string GetDDOverKey(string key, int col)
    {
        var level = Level;
        if (key == "NXN" && level.isXN)
            return !Ulti.checktopXN(col) && Spend(ref level.iAddXn) ? key : "";
        bool isInBudget = key switch
        {
            "NHDJ2" or "NHDJ1" when level.isHDJ => Spend(ref level.iaddHDJ),
            "NDL2" when level.isDL => Spend(ref level.iaddDL),
            "NJD" when level.isJD => Spend(ref level.iAddJD),
            "NHP2" when level.isNHP1 => Spend(ref level.iAddNHP1),
            "NPIG" when level.isNPIG => Spend(ref level.iAddNPIG),
            "NBS2" when level.isNBS1 => Spend(ref level.iAddNBS1),
            "NZHUA2" when level.isNZHUA1 => Spend(ref level.iAddNZHUA1),
            "NZZ3" when level.isNZZ1 => Spend(ref level.iAddNZZ1),
            _ => true,
        };
        return isInBudget && !checkRW(key) ? key : "";
    }

    /// <summary>Whether the key's goal is finished, or ever was.</summary>
    public bool checkRW(string key)
    {
        if (Hud.newtargetObjList.Any(counter => counter.numberint <= 0 && counter.key == key))
            rwoklist.Add(key);
        return rwoklist.Contains(key);
    }

    static bool Spend(ref int budget)
    {
        if (budget < LowestBudget)
            return false;
        budget--;
        return true;
    }
}
