namespace Quorrel.Game;

// A line is a run of fields, each "name:value|". The analytics service reads them by name, so none may change.
public sealed partial class quorrelpindleSDK
{
    const string Entered = "进", Passed = "过", Failed = "失";
    const string InstallTimeKey = "qorldbinitime", InstallDateKey = "qorldbrtime";

    /// <summary>The date of this run's first line.</summary>
    public static string stimetemp = "";

    /// <summary>The number of the latest line.</summary>
    int wyid;

    /// <summary>The run's id; empty until its first line.</summary>
    string ra1 = "";

    /// <summary>The time of installation, in UTC seconds since 1970.</summary>
    long ritime;

    /// <summary>The date of installation.</summary>
    string nrtime = "";

    /// <summary>Reports that a level was entered.</summary>
    public void GAengterlevel(string level)
    {
        SendLevelLine(Entered, level);
        GaEventLevel(leveleventindex.Entered, level);
    }

    public void GACompletelevel(string level)
    {
        SendLevelLine(Passed, level);
        GaEventLevel(leveleventindex.Passed, level);
    }

    public void GAFaillevel(string level)
    {
        GaEventLevel(leveleventindex.Failed, level);
        SendLevelLine(Failed, level);
    }

    /// <summary>Reports a level left from its start popup: the moves used, the moves left and the time played.</summary>
    public void murlelogs(string count, string over, string usetime) =>
        UpdataALY($"Type1:ExitCustomize|level:{usetime}|names:{count}|{BaseFields()}values:{over}|");

    /// <summary>Sends one analytics line.</summary>
    public void UpdataALY(string str) => Call("glaucorinlog", str);

    /// <summary>Sends the event of a milestone level, the same at every moment of it.</summary>
    public void GaEventLevel(leveleventindex index, string ilevel)
    {
        if (ilevel is "4" or "5" or "10" or "20" or "50")
            Call("googleanaslv" + ilevel);
    }

    void SendLevelLine(string state, string level) =>
        UpdataALY($"Type1:{(LevelManagerold.hd100 ? "LevelDatahd" : "LevelData")}|State:{state}|level:{level}|{BaseFields()}");

    string BaseFields()
    {
        if (ra1 == "")
            DescribeRun();
        long now = Ulti.GetNowTime();
        return $"ifid:{++wyid}_{ra1}_{now}|zdqMaxLevel:{UserDataes.DB_PassLevel}|zdqregtime:{ritime}|thisdtime:{stimetemp}|"
            + $"zdqregday:{nrtime}|passLevelold1:{UserDataes.PassLevelOld1}|zdqtime2:{now}|Line:{LevelLineStr}|";
    }

    void DescribeRun()
    {
        wyid = Prefs.GetInt("qorldbwyid");
        ra1 = $"{Dice.Range(0, 11)}{Dice.Range(0, 22)}{Dice.Range(0, 33)}{Dice.Range(0, 44)}";
        stimetemp = Ulti.GetNowTime_Day();
        if (StoredMoment.Get(InstallTimeKey) == 0)
            StoredMoment.Set(InstallTimeKey, Util.GetNowTime());
        if (Prefs.GetString(InstallDateKey) == "")
            Prefs.SetString(InstallDateKey, stimetemp);
        (ritime, nrtime) = (StoredMoment.Get(InstallTimeKey), Prefs.GetString(InstallDateKey));
    }
}
