using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The bar that fills with the score, past three stars.</summary>
public sealed class GameStarTop : Component
{
    public const float Width = 500;

    public ImageView fill = null!;

    /// <summary>The grey marks on the bar, the earned stars, and the stars that fly to them.</summary>
    public Node[] starObj_hui = [], starObj = [], starObj_Fly = [];

    /// <summary>The highest star reached.</summary>
    int index = -1;

    /// <summary>The stars' scores, as shares of the bar.</summary>
    float[] targetF = [];

    static float FullScore => Math.Max(Level.levelMasteryScore3, 1);

    public void Init()
    {
        var level = Level;
        int[] scores = [level.levelMasteryScore1, level.levelMasteryScore2, level.levelMasteryScore3];
        targetF = Array.ConvertAll(scores, score => score / FullScore);
        foreach (var (mark, share) in starObj_hui.Zip(targetF))
            mark.AnchoredPosition = mark.AnchoredPosition with { X = (share - 0.5f) * Width };
    }

    public void RefreshFill()
    {
        float share = DataManageres.score / FullScore;
        for (int star = index + 1; star < targetF.Length; star++)
        {
            if (targetF[star] > share)
                continue;
            (index, DataManageres.star) = (star, star + 1);
            FlyIn(star);
        }

        fill.KillTweens();
        fill.FillTo(share, 0.3f);
    }

    void FlyIn(int star)
    {
        AudioManage.Play3DME("ui_star_" + (star + 1));
        var flyer = starObj_Fly[star];
        (flyer.Active, flyer.Scale) = (true, Vector3.Zero);
        var home = flyer.Parent!.ToLocal(starObj[star].Position);
        flyer.ScaleTo(1.4f, 0.3f).Then().ScaleTo(1f, 0.2f).Then().LocalMoveTo(home, 0.7f)
            .OnDone(() => (flyer.Active, starObj[star].Active) = (false, true));
    }
}
