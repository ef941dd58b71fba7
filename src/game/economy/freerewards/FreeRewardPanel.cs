using System.Globalization;

namespace Quorrel.Game;

/// <summary>Five rewards in turn, each for a video, with a wait after every claim.</summary>
public sealed class FreeRewardPanel : MyUIBase
{
    public const int Rewards = 5;

    /// <summary>With an index, both the video's reason and the row of the shop table.</summary>
    public const string KeyPrefix = "FreeReward";

    static readonly TimeSpan Pause = TimeSpan.FromMinutes(3);

    /// <summary>The buttons, of which only the next reward's is shown.</summary>
    public readonly Node[] bts = new Node[Rewards];

    public readonly Label[] freeTimeText = new Label[Rewards];
    public readonly Node[] freeText = new Node[Rewards];

    /// <summary>Shown while a reward can be claimed.</summary>
    public Node timeObj_No = null!;

    /// <summary>Whether a tap starts a video.</summary>
    public bool click;

    Routine? countdown;

    public override void Show(object[] args)
    {
        base.Show(args);
        StartCountdown();
    }

    public void Click(int index)
    {
        AudioManage.Bt();
        if (!click)
            return;
        AudioManage.Play2DME("brimletbutton");
        PayManager.instance.ShowVideoAd(KeyPrefix + index);
    }

    /// <summary>The video for this key was watched to its end.</summary>
    public void Reward(string key)
    {
        PayManager.instance.SendReward_ShopKey(key, true);
        UserDataes.DB_ZdqFreeRewardIndex++;
        UserDataes.DB_ZdqFreeRewardTime = (Clock.LocalNow + Pause).ToString(CultureInfo.InvariantCulture);
        StartCountdown();
    }

    public void Refresh(TimeSpan span) => ShowButtons(isClaimable: SecondsShown(span) < 0);

    static long SecondsShown(TimeSpan span) => (long)span.TotalSeconds + 1;

    void StartCountdown()
    {
        countdown?.Stop();
        countdown = Run(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        if (ReadDueTime() is { } due)
        {
            Refresh(due - Clock.LocalNow);
            while (SecondsShown(due - Clock.LocalNow) is >= 0 and var seconds)
            {
                foreach (var text in freeTimeText)
                    text.Text = NumberLabels.TimeLeft(seconds);
                click = false;
                yield return Wait.Seconds(0.1f);
            }
        }
        ShowButtons(isClaimable: true);
        click = true;
    }

    static DateTime? ReadDueTime()
    {
        string stored = UserDataes.DB_ZdqFreeRewardTime;
        try
        {
            return stored.Length == 0 ? null : DateTime.Parse(stored, CultureInfo.InvariantCulture);
        }
        catch (FormatException error)
        {
            Journal.Error("UserData.DB_FreeRewardTime" + error + "      " + stored);
            return null;
        }
    }

    void ShowButtons(bool isClaimable)
    {
        timeObj_No.Active = isClaimable;
        for (int i = 0; i < Rewards; i++)
        {
            bts[i].Active = i == UserDataes.DB_ZdqFreeRewardIndex;
            freeTimeText[i].Node.Active = !isClaimable;
            freeText[i].Active = isClaimable;
        }
    }
}
