namespace Quorrel.Game;

public sealed partial class LevelManagerold
{
    /// <summary>The item with the key in the name is a goal, or spawns in the top row.</summary>
    public bool isXN, isJD, isNHP1, isNBS1, isNPIG, isDL, isNZHUA1, isNZZ1, isNE, isFEID, isGT, isNMAOZI, isNQW;

    /// <summary>Set by the board when it meets the obstacle in the name, so that it need not look for it on every move.</summary>
    public bool istopsuo, isWJJ, isdeng, isEmail, isHDJ, isNG, isSuo, isBz, isNT, IsDownFloorHasD;

    /// <summary>The board's counts of the items in the name.</summary>
    public int iNeCount, iFEIDCount, iNGTCount, DropXn;

    /// <summary>The board's budgets for spawning the items in the name.</summary>
    public int iAddNHP1, iAddNPIG, iAddNBS1, iAddNZHUA1, iAddNZZ1, iAddXn, iAddNG, iAddcolorZ, iAddJD, iaddHDJ, iaddDL;

    /// <summary>The level has an under-tile that spreads.</summary>
    public static bool _affect { get; set; }

    public static bool _portal { get; set; }

    /// <summary>The level has ice under its pieces.</summary>
    public static bool _iceDown { get; set; }

    /// <summary>Whether a removal can uncover collectables in this level.</summary>
    public static bool RemovalsFreeCollectables => _affect || _iceDown;

    public void ClearAllData()
    {
        isXN = _affect = _portal = _iceDown = false;
        iAddXn = 0;
    }

    /// <summary>Derives the flags that depend on what lies on the board.</summary>
    public void Modle()
    {
        _portal |= CountKeys(chuansong, key => key != Nothing) > 0;
        _affect |= CountKeys(down, key => key == "NDD1") + CountKeys(obj, key => key.Contains("MFG")) > 0;
        _iceDown |= CountKeys(down, key => key.Contains("ICE")) > 0;
    }

    void FlagGoal(string key)
    {
        isXN |= key is "NXN" or "NNW";
        isJD |= key == "NJD";
        isNHP1 |= key == "NHP1";
        isNBS1 |= key == "NBS1";
        isNPIG |= key == "NPIG";
        isDL |= key == "NDL1";
        isNZHUA1 |= key == "NZHUA1";
        isNZZ1 |= key == "NZZ1";
        isNE |= key == "NE";
        isFEID |= key == "NFEID";
        isGT |= key == "NGT";
        isNMAOZI |= key == "NMAOZI";
        isNQW |= key == "NQW";
    }

    // Layered items spawn whole, while their goal names the last layer.
    void FlagSpawnedItem(string key)
    {
        isJD |= key == "NJD";
        isNHP1 |= key == "NHP2";
        isNBS1 |= key == "NBS2";
        isNPIG |= key == "NPIG";
        isNZHUA1 |= key == "NZHUA2";
        isNZZ1 |= key == "NZZ3";
    }
}
