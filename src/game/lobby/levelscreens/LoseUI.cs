using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>The bubble board's own lose screen, which waits for a tap.</summary>
public sealed class LoseUI : Component
{
    /// <summary>The hints to try again, for the most of the goal that each suits; the first is for a goal nearly met.</summary>
    public static readonly (float Share, string Text)[] Hints =
        [(0.75f, "LoseUILevelRestartText"), (float.Epsilon, "LoseUILevelRestartSome"), (0, "LoseUILevelRestartNone")];

    /// <summary>The player's coins; its child "GoldNum" holds the number.</summary>
    public Node GoldObj = null!;

    /// <summary>The frame of the result.</summary>
    public Node shibaijiesuan = null!;

    /// <summary>The hint to try again.</summary>
    public Label textwenzi = null!;

    /// <summary>The screen is ready for the tap.</summary>
    public bool IsLose { get; private set; }

    public void InitUI()
    {
        RecordManager.SaveRecord(UserData.PlayerRecord, "ContinuousWin" + Util.GetNowTime_Day(), 0);
        (textwenzi.Node.Active, shibaijiesuan.Active, GoldObj.Active) = (false, true, true);
        // Not the older store's gold, which can be neither earned nor spent and would contradict every other screen.
        GoldObj.Find("GoldNum")!.Need<Label>().Text = UserDataes.DB_Coin.ToString();
        Run(WalkIn());
        textwenzi.Text = BoardText.Of(HintFor(Director.GoalShare));
        AudioPlayManager.PlaySFX2D("qorlsdtrnwkui_lose");
    }

    public static string HintFor(float goalShare) => Hints.First(hint => goalShare >= hint.Share).Text;

    public void TapToContinue()
    {
        if (!IsLose)
            return;
        IsLose = shibaijiesuan.Active = Director.GameOverMove3.Active = false;
        AudioPlayManager.PlaySFX2D("qorlsdui_button");
        MyUiManager.OpenUI<PlayPanel>();
    }

    IEnumerator<Wait> WalkIn()
    {
        yield return Wait.Seconds(0.1f);
        Director.SwitchoverElfAni("worry", bLoop: true);
        Director.GameOverMove3.LocalMoveXTo(2.6f, 0.7f).OnDone(() => textwenzi.Node.Active = true);
        IsLose = true;
    }
}
