/*
 * Records the registration day if there is none, then decides whether this is a first start. A new
 * player is equipped and led to the board, anyone else to the main menu. The switch runs as a
 * coroutine, so the belongings are reported without waiting for it.
 */
namespace Quorrel.Game;

/// <summary>The older first scene: registers the player, and leads a new one straight to the board.</summary>
public sealed class InitScene : Component
{
    const string RegisteredField = "RegTime", FirstStartField = "TRNWKFirstInGame";
    const int StartingGold = 5000, Skills = 6;

    protected override void OnStart()
    {
        int passed = UserData.iNowPassLevelID;
        Journal.Info($"Passed level {passed} on {Util.GetNowTime_Day()}");
        // Written only while the field is empty, so the first date stays. A player who has already
        // passed levels gets a fixed early date instead of today's, and does not look newly
        // registered.
        if (RecordManager.GetStringRecord(UserData.PlayerRecord, RegisteredField).Length == 0)
            RecordManager.SaveRecord(UserData.PlayerRecord, RegisteredField, passed == 0 ? Util.GetNowTime_Day() : "19900101");

        // Both tests are needed: a player who left the first level unfinished still has 0 passed
        // levels, but the flag is 1 by then, so the gold is not given again.
        bool isFirstStart = passed == 0 && RecordManager.GetIntRecord(UserData.PlayerRecord, FirstStartField) == 0;
        if (isFirstStart)
            Equip();
        Run(LeadOn(isFirstStart ? GameEntry.GameScene : GameEntry.MainScene));
        Journal.Info("Registered on " + RecordManager.GetStringRecord(UserData.PlayerRecord, RegisteredField, "0"));
        ReportBelongings();
    }

    // Reached from another older scene, this one starts during a fade, in which a switch would be dropped.
    static IEnumerator<Wait> LeadOn(string scene)
    {
        while (TransitionManager.Instance is { m_isTransition: true })
            yield return Wait.NextFrame;
        GameEntry.ChangeScene(scene);
    }

    /// <summary>
    /// Runs before the switch begins, so that the level is selected and the gold is there when the
    /// board loads.
    /// </summary>
    static void Equip()
    {
        LevelManager.Instance.iNowSelectLevelIndex = 1;
        RecordManager.SaveRecord(UserData.PlayerRecord, "TRNWKLoveCount", UserData.iLoveMaxAll);
        RecordManager.SaveRecord(UserData.PlayerRecord, FirstStartField, 1);
        UserData.Instance.AddUserGold(StartingGold);
    }

    static void ReportBelongings()
    {
        var bridge = VelmoraAndroidManager.Instance;
        bridge.Upmylog("loginmygold", $"{UserData.Instance.GetUserGold()}");
        // Records count skills from 0 and reports from 1, so "SkillOpenNum_0" is sent as
        // "loginmySkill_1".
        for (int k = 0; k < Skills; k++)
            bridge.Upmylog("loginmySkill_" + (k + 1), $"{RecordManager.GetIntRecord(UserData.BoardRecord, "SkillOpenNum_" + k)}");
    }
}
