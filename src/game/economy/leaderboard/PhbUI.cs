namespace Quorrel.Game;

/// <summary>The lobby's leaderboard page.</summary>
public sealed class PhbUI : Component
{
    public const int MostRows = 50;

    const float WaitSeconds = 3f;
    const float ListHeight = 6750, ListHeightWithExtraRow = 6880;

    public Node contentRect = null!;
    public Node waitPanel = null!;

    /// <summary>The extra row, below the list, of a player who is not in it.</summary>
    public PhbItem playItem = null!;

    /// <summary>The row template.</summary>
    public Template phbPrefab = null!;

    readonly List<PhbItem> phbItems = [];

    /// <summary>The running wait for rows.</summary>
    Routine? cor;

    /// <summary>The page that was last built.</summary>
    public static PhbUI? action { get => field.OrNull(); private set; }

    /// <summary>The lobby has turned to this page.</summary>
    public void ClickInPhb()
    {
        Journal.Info("UserData.DB_PhbName=" + UserDataes.DB_PhbName);
        if (UserDataes.DB_PhbName.Length == 0)
            MyUiManager.OpenUI<PhbNamePanel>();
        quorrelpindleSDK.Instance.DDB("");
        Build();
    }

    public void CloseWait() => waitPanel.Active = false;

    /// <summary>Fills the page from the stored rows, or else waits for some.</summary>
    public void Build()
    {
        action = this;
        if (UserDataes.DB_PhbName.Length > 0)
            quorrelpindleSDK.Instance.UpDB(UserDataes.DB_PassLevel, UserDataes.DB_PhbName, "");
        cor?.Stop();
        if (UserDataes.DB_PhbWorldData.Length == 0)
        {
            waitPanel.Active = true;
            cor = Run(WaitForRows());
            return;
        }
        CloseWait();
        while (phbItems.Count < MostRows)
            phbItems.Add(phbPrefab.Spawn().Need<PhbItem>());
        Place([.. LeaderboardRow.ReadAll(UserDataes.DB_PhbWorldData)]);
    }

    protected override void OnStart() => Build();

    protected override void OnFrame()
    {
        if (DeveloperKeys.Pressed(Key.P))
            Store(BuiltInRows.Developer);
    }

    static void Store(string rows) => (UserDataes.DB_PhbWorldData, UserDataes.DB_PHB_GetDownData) = (rows, true);

    IEnumerator<Wait> WaitForRows()
    {
        yield return Wait.Seconds(WaitSeconds);
        if (UserDataes.DB_PhbWorldData.Length == 0)
            Store(BuiltInRows.Fallback);
        Build();
    }

    void Place(List<LeaderboardRow> rows)
    {
        var player = new LeaderboardRow(quorrelpindleSDK.Instance.useriddb, UserDataes.DB_PhbName, UserDataes.DB_PassLevel);
        int place = rows.FindIndex(row => row.Id == player.Id || player.Level > row.Level);
        rows.RemoveAll(row => row.Id == player.Id);
        // In a list that is not full there is room after the last row.
        place = place < 0 ? rows.Count : place;
        rows.Insert(place, player);
        foreach (var (i, item) in phbItems.Index())
        {
            if (i < rows.Count)
                item.Init($"{i + 1}", rows[i].Name, $"{rows[i].Level}", i == place, i);
            else
                item.Node.Active = false;
        }

        bool isListed = place < MostRows;
        playItem.Init("...", player.Name, $"{player.Level}", false, MostRows);
        playItem.Node.Active = !isListed;
        int unusedRows = Math.Max(MostRows - rows.Count, 0);
        float height = isListed ? ListHeight - unusedRows * ListHeight / MostRows : ListHeightWithExtraRow;
        contentRect.Size = contentRect.Size with { Y = height };
    }
}
