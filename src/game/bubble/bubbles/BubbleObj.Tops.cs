using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// What lies over a bubble: clouds, chains, padlocks, star dots, doors and webs.
public sealed partial class BubbleObj
{
    /// <summary>In the order of their pictures.</summary>
    static readonly string[] PicturedTops = [TopLayer.Cloud, TopLayer.Link, TopLayer.Padlock, TopLayer.Web];

    static readonly string[] StarDotClips = ["anim1", "anim2", "anim3"];

    /// <summary>No closed door lies over it.</summary>
    bool bMenOpen = true;

    /// <summary>The door or the star dot.</summary>
    SkeletonView? topSkeleton;

    bool HasDoor => TopKey is TopLayer.OpenDoor or TopLayer.ClosedDoor;

    public void InitTop(BubbleData data)
    {
        InitTopData(data);
        InitTopRes();
    }

    /// <summary>Takes a top layer without building its look.</summary>
    public void InitTopData(BubbleData data) => mBubbleTopData = data;

    void InitTopRes()
    {
        int picture = Array.IndexOf(PicturedTops, TopKey);
        topRender.Enabled = picture >= 0;
        if (picture >= 0)
        {
            topRender.Sprite = ResManage.Instance!.bubbleTops[picture];
            return;
        }
        topSkeleton = AddFx(SkillEffects + (HasDoor ? "bb23fx_skill_door" : "bb23fx_skill_dots")).GetInTree<SkeletonView>()!;
        if (HasDoor)
            SubDoor(TopKey == TopLayer.OpenDoor, binit: true);
        else
            topSkeleton.Play(Dice.AnyLook(StarDotClips), loop: true);
    }

    /// <summary>Its own top layer goes, because the bubble does or because a chain breaks.</summary>
    void TopRemoveAndFall()
    {
        switch (TopKey)
        {
            case TopLayer.Cloud:
                PlayRemoveEff("bb23fx_cloud_remove");
                AudioPlayManager.PlaySFX2D("qorlsdbubble_cloud");
                break;
            case TopLayer.Padlock:
                PlayRemoveEff("bb23fx_shuo1_remove");
                AudioPlayManager.PlaySFX2D("qorlsdbubble_lock");
                RemoveSuo();
                break;
            case TopLayer.Link:
                PlayRemoveEff("bb23fx_shuo2_remove");
                AudioPlayManager.PlaySFX2D("qorlsdbubble_lock");
                break;
        }
        RemoveTop();
    }

    /// <summary>A shot has landed beside it.</summary>
    void TopGorundByHit() => BlowAwayCloudOrWeb();

    /// <summary>A bubble has popped beside it.</summary>
    void TopGorundByRemove() => BlowAwayCloudOrWeb();

    void BlowAwayCloudOrWeb()
    {
        if (TopKey is not (TopLayer.Cloud or TopLayer.Web))
            return;
        bool isWeb = TopKey == TopLayer.Web;
        PlayRemoveEff(isWeb ? ChangeEffects + "Fxf2023zhizhusi_remove" : "bb23fx_cloud_remove", isAutoPath: !isWeb);
        if (isWeb)
            AudioPlayManager.PlaySFX2D("qorlsdtrnwkb_spider_web_destroy");
        RemoveTop();
    }

    void RemoveTop() => (topRender.Enabled, mBubbleTopData) = (false, NoTop);

    /// <summary>This padlock frees the links of its row, as far as the next padlock or gap.</summary>
    void RemoveSuo()
    {
        var reached = Run(-1).TakeWhile(IsNoPadlock).Concat(Run(1).TakeWhile(IsNoPadlock));
        foreach (var link in reached.Where(other => other.TopKey == TopLayer.Link))
            link.TopRemoveAndFall();

        static bool IsNoPadlock(BubbleObj other) => other.TopKey != TopLayer.Padlock;
    }

    /// <summary>A link breaks unless a run of links joins it to a padlock.</summary>
    void CheckL()
    {
        if (TopKey == TopLayer.Link && !IsHeldFrom(-1) && !IsHeldFrom(1))
            TopRemoveAndFall();

        bool IsHeldFrom(int side) => Run(side).FirstOrDefault(other => other.TopKey != TopLayer.Link)?.TopKey == TopLayer.Padlock;
    }

    /// <summary>The bubbles to the left (-1) or the right (1), up to the first gap.</summary>
    IEnumerable<BubbleObj> Run(int side) =>
        BubblesIn(Enumerable.Range(1, GameManager.cols).Select(step => point with { Y = point.Y + side * step })
            .TakeWhile(CheckBox));

    /// <summary>Swings its door, if it has one.</summary>
    void ChangeMen()
    {
        if (HasDoor)
            SubDoor(!bMenOpen, binit: false);
    }

    void SubDoor(bool bopen, bool binit)
    {
        bMenOpen = bopen;
        topSkeleton!.Play((bopen ? "open" : "close") + (binit ? "_static" : ""));
        if (!binit)
            AudioPlayManager.PlaySFX2D(bopen ? "qorlsdbubble_golem_open" : "qorlsdbubble_golem_close");
    }
}
