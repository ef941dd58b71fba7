namespace Quorrel.Game;

/// <summary>The older map's division of the levels into pages, and the stored page of the furthest level.</summary>
public sealed class MapData : Singleton<MapData>
{
    public const int iMapCount = 46, iMaxLevelID = 600;

    const string PageField = "TRNWKiNowMapID";

    /// <summary>The number of levels on each page.</summary>
    public int[] LMapBtnCount { get; private set; } = [];

    /// <summary>The page of each level, both counted from 1.</summary>
    public Dictionary<int, int> dDataLevel_Map { get; } = [];

    /// <summary>The stored page.</summary>
    public int iNowMapID { get; private set; }

    public void InitMapData()
    {
        LMapBtnCount = [10, 10, 15, 15, .. Enumerable.Repeat(25, iMapCount - 4)];
        dDataLevel_Map.Clear();
        for (int page = 1; page <= iMapCount; page++)
        {
            for (int i = 0; i < LMapBtnCount[page - 1]; i++)
                dDataLevel_Map[dDataLevel_Map.Count + 1] = page;
        }

        int passed = UserData.iNowPassLevelID;
        if (passed >= iMaxLevelID)
            SetNowMapID(iMapCount - 1);
        else if (passed < 0)
            Journal.Info($"InitLevel_Map error = there is no level {passed + 1}");
        else if (passed != 0 && passed + 1 < iMaxLevelID)
            SetNowMapID(GetMapForLevelID(passed + 1) - 1);
        iNowMapID = RecordManager.GetIntRecord(UserData.BoardRecord, PageField);
    }

    public int GetMapForLevelID(int level) => dDataLevel_Map[Math.Clamp(level, 1, iMaxLevelID)];

    public void SetNowMapID(int id)
    {
        if (id < iMapCount)
            RecordManager.SaveRecord(UserData.BoardRecord, PageField, iNowMapID = id);
    }

    /// <summary>Raises the stored page to that of the level just won; call it before the selection moves on.</summary>
    public void GoNextMap()
    {
        int page = GetMapForLevelID(LevelManager.Instance.iNowSelectLevelIndex);
        if (page > iNowMapID)
            SetNowMapID(page);
    }
}
