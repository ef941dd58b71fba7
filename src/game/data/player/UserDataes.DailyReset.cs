namespace Quorrel.Game;

public static partial class UserDataes
{
    const int CatTaskCount = 10;
    const int CatTasksPerDay = 5;

    static bool dailyResetChecked;

    /// <summary>On how many calendar days the game has been started.</summary>
    public static int DB_GameDayCount
    {
        get => GetInt("GameDayCount");
        set => SetInt("GameDayCount", value);
    }

    /// <summary>The daily reset has run today.</summary>
    public static bool DB_ToDayInGame
    {
        get => GetFlag(Today("ToDayInGame"));
        set => SetFlag(Today("ToDayInGame"), value);
    }

    // Once a process: a game left running past midnight keeps its tasks and its offer.
    static void CheckDailyReset()
    {
        if (dailyResetChecked)
            return;
        dailyResetChecked = true;
        if (DB_ToDayInGame)
            return;
        DB_ToDayInGame = true;
        DB_GameDayCount++;
        ClearHot();
        StartHotSaleIfDue();
        DrawCatTasks();
    }

    static void DrawCatTasks()
    {
        List<string> tasks = [];
        while (tasks.Count < CatTasksPerDay)
        {
            string task = Dice.Range(1, CatTaskCount + 1).ToString();
            if (tasks.Contains(task))
                continue;
            tasks.Add(task);
            DB_CatTaskValue(task, 0, isSave: true);
            DB_CatTaskGet(task, false, isSave: true);
        }
        DB_ToDayCatTask = tasks;
    }
}
