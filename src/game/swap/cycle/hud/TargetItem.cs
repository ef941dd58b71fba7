using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The counter of one goal.</summary>
public sealed class TargetItem : Component
{
    /// <summary>For some goals, the pieces that leave the board once the goal is met.</summary>
    static readonly (string[] Goals, string[] Leftovers)[] Families =
    [
        (["NHDJ1", "NHDJ2"], ["NHDJ1", "NHDJ2"]),
        (["NDL1", "NDL2"], ["NDL1", "NDL2"]),
        (["NJD"], ["NJD"]),
        (["NPIG"], ["NPIG"]),
        (["NBS1", "NBS2"], ["NBS1", "NBS2"]),
        (["NNG"], ["NNG1", "NNG2"]),
        (["NHP1", "NHP2"], ["NHP1", "NHP2"]),
        (["NZHUA1", "NZHUA2"], ["NZHUA2", "NZHUA1"]),
        (["NZZ1", "NZZ2", "NZZ3"], ["NZZ1", "NZZ2", "NZZ3"]),
        (["NXN"], ["NXN"]),
    ];

    public Label numberText = null!;
    public ImageView image = null!;

    /// <summary>The number, and the tick that replaces it.</summary>
    public Node numObj = null!, yesObj = null!;

    /// <summary>Receives the skeleton of a goal that is an animal.</summary>
    public Node skelrenwu = null!;

    public ClipPlayer openani = null!;

    /// <summary>While enabled, lifts the counter above the tutorial's mask.</summary>
    public SortScope canvas = null!;

    /// <summary>The level's kind, on the counter of a single goal.</summary>
    public int MyKey = -1;

    /// <summary>The goal's key, on a counter of a list.</summary>
    public string key = "";

    public int numberint;

    SkeletonView? renwuani;

    /// <summary>The skeleton that stands for a kind's goal, if that is an animal.</summary>
    public static string? SkeletonOf(LevelsType kind) =>
        kind == LevelsType._4 ? "diaoluoyu" : kind == LevelsType._2 ? "heiqie" : null;

    public void Init(int kind, int number, Sprite sprite)
    {
        (MyKey, image.Sprite) = (kind, sprite);
        ShowNumber(number);
        if (SkeletonOf((LevelsType)kind) is not { } animal)
            return;

        image.Node.Active = false;
        renwuani = AnimSkel123.AttachSkeleton(skelrenwu, animal);
        renwuani.Play("fish1", loop: true);
        skelrenwu.Scale = new(100, 100, 0);
    }

    public void ShowNumber(int number) => (numberint, numberText.Text) = (number, number.ToString());

    public void RefreshCount(int number)
    {
        Bounce();
        ShowNumber(number);
        bool isDone = number <= 0;
        (numObj.Active, yesObj.Active) = (!isDone, isDone);
        openani.SetBool("over", isDone);
        if (!isDone)
            return;
        AudioManage.Play3DME("renwuok");
        ClearNow(key);
    }

    /// <summary>Takes what is left of a finished goal out of play.</summary>
    public void ClearNow(string goalKey)
    {
        var level = Level;
        level.isNQW &= goalKey != "NQW";
        level.isdeng &= goalKey != "NCD1";
        level.isHDJ &= goalKey != "NHDJ1";
        level.isDL &= goalKey != "NDL1";
        foreach (string leftover in Array.Find(Families, family => family.Goals.Contains(goalKey)).Leftovers ?? [])
            Run(RemoveClear(leftover));
        if (goalKey == "E" && level.isNMAOZI)
            PieceGrid.closeMaoziAll();
    }

    /// <summary>Removes all pieces of a key; twice, because more may have been on their way in.</summary>
    static IEnumerator<Wait> RemoveClear(string pieceKey)
    {
        yield return Wait.Seconds(0.1f);
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var piece in SwapBoard.Pieces.Where(piece => piece.data.key == pieceKey))
            {
                Removal.KillObj(piece);
                yield return Wait.Seconds(0.01f);
            }

            Gravity.StartDetectDrop(false);
            yield return Wait.Seconds(5f);
        }
    }

    void Bounce()
    {
        if (renwuani.IsGone())
        {
            image.Node.PauseTweens();
            image.ScaleTo(0.7f, 0.2f).Then().ScaleTo(1.2f, 0.2f).Then().ScaleTo(1f, 0.2f);
            return;
        }

        AudioManage.Play3DME("rw1");
        if ((LevelsType)MyKey != LevelsType._4)
            return;
        renwuani.Play("fish2");
        renwuani.Play("fish1", loop: true, track: 1);
    }
}
