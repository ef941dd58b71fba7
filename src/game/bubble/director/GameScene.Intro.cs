using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// The end of the intro, and the boosters and gifts that fly in then.
public sealed partial class GameScene
{
    const float PanelSpeed = 60f;
    const string FlyInEffects = "zintfx/bb2023Prop/bb23fx_prop";
    const string SpecialChime = "qorlsdbubble_item_special_guang";
    const string CommonChime = "qorlsdbubble_item_common_guang";

    /// <summary>The live store's id of the first timed booster.</summary>
    const int FirstTimedBooster = 10;

    /// <summary>The icons of the fly-ins.</summary>
    public ImageView playProp1 = null!, playProp2 = null!, playProp3 = null!;

    public ImageView playProp4 = null!, playProp5 = null!, playProp6 = null!;

    /// <summary>The booster of five slots is on its way.</summary>
    bool is5qiu;

    static void Chime(string sound) => AudioPlayManager.PlaySFX2D(sound);

    /// <summary>The icon swells and fades, while an effect carries its gift to the target.</summary>
    static void FlyIn(ImageView icon, int effect, Node? target = null, Action? arrive = null, Action? end = null,
        float delay = 1.17f)
    {
        icon.KillTweens();
        icon.Node.KillTweens();
        (icon.Node.Active, icon.Alpha) = (true, 1);
        icon.FadeTo(0, 0.5f, Ease.OutSine).Delay(1.3f);
        icon.Node.Scaled(0).ScaleTo(1.5f, 0.17f, Ease.OutSine).Then().ScaleTo(1, 0.17f, Ease.InSine).Then().Hold(0.83f)
            .Then().ScaleTo(0.8f, 0.17f, Ease.OutSine).Then().ScaleTo(2, 0.17f, Ease.InSine);
        var carrier = ObjectPoolManager.CreateObject(FlyInEffects + effect, icon.Node.Parent);
        carrier.Position = icon.Node.Position;
        carrier.Destroy(3f);
        // In the canvas's own space, as a shot may scroll the camera meanwhile.
        if (target is not null)
            carrier.LocalMoveTo(carrier.Parent!.ToLocal(target.Position), 1f).Delay(delay).OnDone(arrive!);
        Later(1.5f, () =>
        {
            icon.Node.Active = false;
            end?.Invoke();
        });
    }

    /// <summary>A booster's fly-in, which unlike a gift's begins with a chime.</summary>
    static void FlyInBooster(ImageView icon, int effect, Node? target = null, Action? arrive = null, Action? end = null,
        float delay = 1.17f)
    {
        Chime(SpecialChime);
        FlyIn(icon, effect, target, arrive, end, delay);
    }

    void MoveDown()
    {
        float distance = MathF.Abs(DownObject.Position.Y + orthographicSize);
        DownObject.LocalMoveTo(new(0, -orthographicSize, 0), distance / PanelSpeed).OnDone(DownEnd);
    }

    void DownEnd()
    {
        Launcher.InitReadyBubble();
        ReadyGoEnd();
        initEnd = true;
        sendSelectInskillbubble();
        sendlianshengjiangliIndex(UserDataes.DB_ZdqCrownNumber);
        indao();
    }

    /// <summary>Tells the tutorial that the board is ready.</summary>
    static void indao() => Guide?.CloseWindow();

    void ReadyGoEnd()
    {
        var player = UserData.Instance;
        if (player.PlaySkillUse1 || player.PlaySkillUse2 || player.PlaySkillUse3 || player.PlaySkillUseViedo)
            InitPropSkillAni(player);
        else
            Guide?.InitGuid();
    }

    /// <summary>The older store's boosters fly in one after the other, and the tutorial waits for them.</summary>
    void InitPropSkillAni(UserData player)
    {
        const int earnedByVideo = 3;
        bool[] chosen = [player.PlaySkillUse1, player.PlaySkillUse2, player.PlaySkillUse3, player.PlaySkillUseViedo];
        Action[] flyIns = [InitFlyPlayProp1, InitFlyPlayProp2, InitFlyPlayProp3, InitFlyPlayProp4];
        player.PlaySkillUse1 = player.PlaySkillUse2 = player.PlaySkillUse3 = player.PlaySkillUseViedo = false;
        int count = 0;
        foreach (int booster in Enumerable.Range(0, chosen.Length).Where(booster => chosen[booster]))
        {
            count++;
            if (booster != earnedByVideo)
            {
                ReportBooster($"{booster + 1}");
                player.DelProps(booster);
            }
            Later(booster == 0 ? 0 : count switch { 1 => 0.1f, 3 => 1.6f * count, _ => 1.2f * count }, flyIns[booster]);
        }
        Later((count + 1) * 1.6f, () => Guide?.InitGuid());
    }

    /// <summary>The live store's boosters: those that are free for a time, then those that were chosen.</summary>
    void sendSelectInskillbubble()
    {
        DataManageres.adPlay = false;
        var timed = Enum.GetValues<PlayPropsSkillType>()
            .Where(booster => UserDataes.GetSkillTime(FirstTimedBooster + (int)booster) > 1);
        foreach (var booster in timed.Concat(DataManageres.playUsePropsList))
            sendbubbleselectskill((int)booster + 1);
        DataManageres.playUsePropsList.Clear();
    }

    void sendbubbleselectskill(int n)
    {
        is5qiu |= n == 3;
        Later(0.1f, n switch { 1 => flyskill1, 2 => flyskill2, _ => InitFlyPlayProp2345 });
    }

    /// <summary>The gifts of a win streak.</summary>
    void sendlianshengjiangliIndex(int crowns)
    {
        if (crowns >= 3)
            FlyIn(playProp4, 3, end: () => Run(GiveLightning()));
        if (crowns >= 1)
            FlyIn(playProp3, 3, moveText.Node, () => GiveMoves(1));
        if (crowns >= 2 && !is5qiu)
            FlyIn(playProp1, 2, Launcher.Ready3Parent, Launcher.InitReadyBubble3);
    }

    // The player may be shooting already, and the gift needs a plain bubble at rest.
    IEnumerator<Wait> GiveLightning()
    {
        while (!Launcher.IsIdle || !CheckUseProp())
            yield return Wait.NextFrame;
        Launcher.ChangeToProp4();
    }

    void GiveMoves(int moves, string? chime = null)
    {
        if (chime is not null)
            Chime(chime);
        OperationMove(moves, isAdd: true, ShowGainFirst);
    }

    /// <summary>The long aim line.</summary>
    void InitFlyPlayProp1()
    {
        Grid.useLongLine = true;
        FlyInBooster(playProp1, 1, end: () => Chime(SpecialChime));
    }

    /// <summary>The three-slot launcher.</summary>
    void InitFlyPlayProp2() =>
        FlyInBooster(playProp2, 2, Launcher.Ready3Parent, Launcher.InitReadyBubble3, () => Chime(SpecialChime));

    /// <summary>Seven moves.</summary>
    void InitFlyPlayProp3() => FlyInBooster(playProp3, 3, moveText.Node, () => GiveMoves(7, SpecialChime));

    /// <summary>Five moves, earned by a video.</summary>
    void InitFlyPlayProp4() => FlyInBooster(playProp4, 3, end: () => GiveMoves(5, CommonChime));

    /// <summary>The five-slot launcher.</summary>
    void InitFlyPlayProp2345() => FlyInBooster(playProp2, 2, Launcher.Ready3Parent, end: () => Chime(SpecialChime), arrive: () =>
    {
        Launcher.InitReadyBubble5_1();
        Launcher.InitReadyBubble5_2();
        Launcher.InitReadyBubble5_3();
    });

    /// <summary>Fills the first gauge, though it flies to the other; the second does the reverse.</summary>
    void flyskill1() =>
        FlyInBooster(playProp5, 3, GameSkillline2.Node, () => FillGauge(ref skillcount1, skill1max1), delay: 1.1f);

    void flyskill2() =>
        FlyInBooster(playProp6, 3, GameSkillline1.Node, () => FillGauge(ref skillcount2, skill1max2), delay: 1.1f);

    void FillGauge(ref int points, int size)
    {
        Chime(CommonChime);
        points = size;
        resgameskill();
    }
}
