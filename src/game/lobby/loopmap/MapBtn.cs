namespace Quorrel.Game;

/// <summary>A level's button on the loop-scrolled map.</summary>
public sealed class MapBtn : Component
{
    const int Stars = 3;

    /// <summary>For each star, how long it travels and how long the next one waits.</summary>
    static readonly (float Travel, float Pause)[] StarTimes = [(0.3f, 0.2f), (0.55f, 0.3f), (0.55f, 0)];

    public Label levelText = null!;

    /// <summary>Three filled stars, then their three empty frames.</summary>
    public Node[] starLv = new Node[2 * Stars];

    public BoardSign board = null!;

    /// <summary>The effects that the button carries.</summary>
    public Node? _parUI_levelSelectObj, _parUI_levelUnlockObj;

    int level;

    public void SelectLevel()
    {
        if (level <= UserDataes.DB_PassLevel)
            LevelOffer.Open(level);
    }

    public void SetStarLv(int level)
    {
        for (int i = 0; i < Stars; i++)
            starLv[i].Active = level != 0;
    }

    public void SetLevel(int level)
    {
        this.level = level;
        levelText.Text = $"{level}";
        levelText.Node.Active = level <= UserDataes.DB_PassLevel;
        board.Show(level);
        if (_parUI_levelSelectObj.IsGone())
            return;
        _parUI_levelSelectObj.Destroy();
        _parUI_levelUnlockObj.OrNull()?.Destroy();
    }

    public Node Attach(Template effect) => effect.Build().At(0, 15).Enter(Node);

    /// <summary>Pops this many stars into their frames.</summary>
    public IEnumerator<Wait> StarAni(int Lv)
    {
        levelText.Node.Active = true;
        for (int i = 0; i < starLv.Length; i++)
            starLv[i].Active = i >= Stars;
        yield return Wait.Seconds(0.1f);
        for (int i = 0; i < Math.Min(Lv, Stars); i++)
        {
            var star = starLv[i];
            (star.Active, star.Scale) = (true, Vector3.Zero);
            star.ScaleTo(1.8f, 0.35f).Then().ScaleTo(0.8f, 0.2f).Then().ScaleTo(1f, 0.15f);
            star.LocalMoveTo(Vector3.Zero, StarTimes[i].Travel).OnDone(() => Sparkle(star));
            yield return Wait.Seconds(StarTimes[i].Pause);
        }
    }

    static void Sparkle(Node star)
    {
        var effect = MapController.controller!.LeveStarAniObj.Spawn(star);
        effect.LocalPosition = star.LocalPosition;
        effect.Destroy(2f);
    }
}
