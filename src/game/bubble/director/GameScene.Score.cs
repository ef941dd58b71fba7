/*
 * Keeps the level's score and star count, and shows them on the bar, in popups and as flying
 * stars. Points enter through AddScore, which has ShowScore recompute gameStar before FlyStar
 * compares it with CurrerStar. A newly earned star then passes from FlyStar through Fly2 to
 * OpenStar, each started when the previous flight ends, so gameStar is ahead of the lit images
 * meanwhile.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

public sealed partial class GameScene
{
    /// <summary>Where the three stars stand on the score bar.</summary>
    public static readonly float[] StarShares = [0.25f, 0.65f, 1f];

    const float ShortestBar = 0.12f;

    public Label scoreText = null!;
    public Slider scoreProgressSlider = null!;

    /// <summary>The lit stars of the score bar.</summary>
    public ImageView startImg1 = null!, startImg2 = null!, startImg3 = null!;

    /// <summary>The star that flies to the bar, and the flash with which it arrives.</summary>
    public Template fx_ui_goalStarObj = null!, fx_goalstar_lightObj = null!;

    public Node scoreParent = null!;
    public Node comboTrs = null!;
    public Label comboText = null!;

    /// <summary>Shown while the combo is 5 or more.</summary>
    public Node gameCombo5 = null!;

    /// <summary>The last star that has flown to the bar.</summary>
    int CurrerStar;

    public int gameScore { get; private set; }

    public int gameStar { get; private set; }

    /// <param name="type">One of <see cref="ScoreText"/>'s types.</param>
    /// <param name="trs">Where the popup shows, unless it belongs to a bubble's cell; none is the middle of the screen.</param>
    public void AddScore(int score, BubbleObj? bubble, int type, Node? trs)
    {
        gameScore += score;
        ShowScore();
        FlyStar(gameStar, gameStar switch { 1 => startImg1, 2 => startImg2, _ => startImg3 });
        // Points at a cell take their place from the bubble's box, whatever trs was passed;
        // without a bubble or box the popup is dropped, though the score already counts.
        if (type == ScoreText.PointsAtCell && (trs = bubble is null ? null : Grid.GetBox(bubble.point)?.Node) is null)
            return;
        var popup = ObjectPoolManager.GetPoolObject(ScoreText.Path, scoreParent);
        popup.Node.Position = (trs ?? scoreParent).Position;
        ObjectPoolManager.DestroyPoolObject(popup, 2f);
        popup.Node.Need<ScoreText>().InitScore(score, type);
    }

    public int GetScoreStar() => gameStar;

    /// <summary>
    /// Adding zero points leaves the score as it is and only borrows the popup.
    /// </summary>
    public void ShowBanner(int type) => AddScore(0, null, type, null);

    public void ShowCombo(int combo)
    {
        if (combo < RemoveControl.HappyCombo)
            return;
        comboText.Text = combo.ToString();
        // Stops a slide still running from the previous combo, so that the two don't pull the node
        // in different directions.
        comboTrs.KillTweens();
        comboTrs.SlideTo(OnScreen.Within(comboTrs, new(-120, 320)), 0.4f).Then().Hold(0.6f).Then().SlideTo(new(300, 320), 0.4f);
    }

    void ShowScore()
    {
        scoreText.Text = gameScore.ToString();
        ReadOnlySpan<int> bands = [0, Level.star1, Level.star2, Level.star3];
        gameStar = gameScore >= bands[3] ? 3 : gameScore >= bands[2] ? 2 : gameScore >= bands[1] ? 1 : 0;
        // Each band fills its own stretch of the bar: with star1 at 1000 and star2 at 2000, a
        // score of 1500 lies halfway between 0.25 and 0.65, giving 0.45. Three stars skip the sum,
        // as no band follows the last.
        float bar = gameStar == 3 ? 1 : float.Lerp(gameStar == 0 ? 0 : StarShares[gameStar - 1], StarShares[gameStar],
            (float)(gameScore - bands[gameStar]) / (bands[gameStar + 1] - bands[gameStar]));
        // Below 48% of star1 the bar stays at this minimum, since 0.12 / 0.25 = 0.48.
        scoreProgressSlider.Value = MathF.Max(bar, ShortestBar);
    }

    void FlyStar(int iStar, ImageView _StarObj)
    {
        // AddScore calls this for every score, so a star already sent, or a count of zero, must
        // stop here.
        if (CurrerStar >= iStar)
            return;
        AudioPlayManager.PlaySFX2D("qorlsdui_star");
        CurrerStar = gameStar;
        var star = fx_ui_goalStarObj.Spawn(_StarObj.Node.Parent).At(0, -500).Scaled(150);
        star.ScaleTo(200, 0.4f, Ease.OutSine).Then().ScaleTo(150, 0.3f, Ease.OutSine);
        star.ScaleTo(200, 0.2f, Ease.OutSine).Delay(0.3f);
        star.LocalMoveTo(star.LocalPosition + new Vector3(20, -20, 0), 0.8f, Ease.OutSine).OnDone(() => Fly2(star, _StarObj));
    }

    void Fly2(Node star, ImageView place)
    {
        AudioPlayManager.PlaySFX2D("qorlsdtrnwkui_winstar1");
        star.RotateTo(360, 0.6f);
        Arc(star, place.Node.LocalPosition, bend: 9, 0.7f, Ease.InSine).OnDone(() => OpenStar(place, star));
    }

    void OpenStar(ImageView _StarObj, Node flown)
    {
        AudioPlayManager.PlaySFX2D("qorlsdui_star_fly");
        flown.Destroy();
        fx_goalstar_lightObj.Spawn(_StarObj.Node.Parent, _StarObj.Node.Position).Destroy(EffManager.Life);
        // Lit only on arrival, once the flying star is gone.
        _StarObj.Enabled = true;
    }
}
