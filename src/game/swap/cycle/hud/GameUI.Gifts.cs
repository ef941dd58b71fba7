using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// The specials that a level starts with, and the colour bomb that a video earns.
public sealed partial class GameUI
{
    const int MovesLeftForOffer = 10;

    /// <summary>What each crown brings, and what that takes off the drop assist.</summary>
    static readonly (SkillType Special, float AssistCost)[] CrownGifts =
        [(SkillType.V_SKILL, 0.1f), (SkillType.L_SKILL, 0.15f), (SkillType.C_SKILL, 0.2f)];

    /// <summary>The slots in which the crowns' specials are shown before they fly.</summary>
    public ImageView[] SendSkillObj = [];

    /// <summary>The two pictures behind the slots.</summary>
    public ImageView[] SendSkillObjBG = [];

    /// <summary>Their sprites for one, two and three slots.</summary>
    public Sprite[] BgSp1 = [], BgSp2 = [], BgSp3 = [];

    /// <summary>Holds the slots.</summary>
    public Node SendSkillObjX = null!;

    /// <summary>The crowns' specials are being sent.</summary>
    public bool bsendskilling;

    /// <summary>The video offer, whose first child moves, and the node of its skeleton.</summary>
    public Node AdFreeC_SkillObj = null!, adFreeC_SkillAnimObj = null!;

    /// <summary>The cat at rest, and the cat that points out the offer.</summary>
    public Node[] dongwu = [];

    /// <summary>Sends the crowns' specials.</summary>
    public void SendSkill()
    {
        if (!LevelManagerold.hd100 && !HasOutcome)
            Run(IESendSkill());
    }

    /// <summary>Shows the offer if this is its move.</summary>
    public void PD_AdFreeCSkillIsShow(Vector2 screen)
    {
        if (DataManageres.moveStep == MovesLeftForOffer && quorrelpindleSDK.Instance.checkad("AdFreeC_Skill"))
            ShowAdFreeC_SkillObj(screen);
    }

    public void ClickAdFreeC_Skill()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd("AdFreeC_Skill");
    }

    public void AdFreeC_SkillReward()
    {
        PieceGrid.RangeChangeSkill(SkillType.C_SKILL);
        (AdFreeC_SkillObj.Active, dongwu[0].Active, dongwu[1].Active) = (false, true, false);
    }

    /// <summary>Places the specials of a start by video, of the timed boosters and of the chosen ones.</summary>
    static void sendSelectInskill()
    {
        if (DataManageres.adPlay)
            PlaceBooster(PlayPropsSkillType.PlayPropsSkill_2);
        DataManageres.adPlay = false;

        foreach (var booster in Enum.GetValues<PlayPropsSkillType>())
        {
            if (UserDataes.GetSkillTime((int)RewardTypees.TimeSkill10 + (int)booster) > 1)
                PlaceBooster(booster);
        }

        DataManageres.playUsePropsList.ForEach(PlaceBooster);
        DataManageres.playUsePropsList.Clear();
    }

    static void PlaceBooster(PlayPropsSkillType booster) => PieceGrid.RangeChangeSkill(booster switch
    {
        PlayPropsSkillType.PlayPropsSkill_0 => SkillType.T_SKILL,
        PlayPropsSkillType.PlayPropsSkill_1 => Dice.Range(0f, 2f) < 1 ? SkillType.H_SKILL : SkillType.V_SKILL,
        _ => SkillType.C_SKILL,
    });

    /// <summary>The specials that the crowns bring, which can be asked for once.</summary>
    List<SkillType> GetSendSkill()
    {
        if (UserDataes.DB_ZdqCrownNumber <= 0 || !GameManager123.playCrown)
            return [];

        GameManager123.playCrown = false;
        var gifts = CrownGifts.Take(UserDataes.DB_ZdqCrownNumber).ToList();
        gifts.ForEach(gift => LevelManagerold.DropCreateSkill -= gift.AssistCost);
        ShowDropAssist();
        return gifts.ConvertAll(gift => gift.Special);
    }

    IEnumerator<Wait> IESendSkill()
    {
        var specials = GetSendSkill();
        if (specials.Count == 0 || BoardScan.FreeColours() is not { Count: > 0 } candidates)
            yield break;

        var gifts = specials.Zip(Ulti.UpsetArr(candidates), (special, piece) => (special, target: new HeldPiece(piece))).ToList();
        LayOutSlots(specials[..gifts.Count]);
        bsendskilling = SendSkillObjX.Active = true;
        AudioManage.Play3DME("obj_fish_out");
        hudAnim.Play("gamestartsendskill");
        yield return Wait.Seconds(0.8f);
        yield return Wait.Seconds(0.2f);

        foreach (var (slot, (special, target)) in gifts.Index())
        {
            AudioManage.Play3DME("obj_portal");
            SendSkillObj[slot].Node.Active = false;
            if ((target.Piece ?? BoardScan.FreeColours().FirstOrDefault()) is { } piece)
                Flights.sendSkill(SendSkillObj[slot].Node, piece, special);
            yield return Wait.Seconds(slot < gifts.Count - 1 ? 0.2f : 0.5f);
        }

        AudioManage.Play3DME("obj_fish_out");
        bsendskilling = false;
    }

    void LayOutSlots(List<SkillType> specials)
    {
        (Sprite[] backs, Vector3[] places) = specials.Count switch
        {
            1 => (BgSp1, [new(0, 20, 0)]),
            2 => (BgSp2, [new(-32, 16, 0), new(45, 16, 0)]),
            _ => (BgSp3, Array.Empty<Vector3>()),
        };
        foreach (var (slot, special) in SendSkillObj.Zip(specials))
            (slot.Node.Active, slot.Sprite) = (true, FlyGeneration.SpriteOf(special));
        foreach (var (slot, place) in SendSkillObj.Zip(places))
            slot.Node.LocalPosition = place;
        foreach (var (picture, sprite) in SendSkillObjBG.Zip(backs))
            picture.Sprite = sprite;
    }

    void ShowAdFreeC_SkillObj(Vector2 screen)
    {
        if (AdFreeC_SkillObj.Active || currentTarget?.value < 2)
            return;

        var bubble = AdFreeC_SkillObj.Children[0];
        (bubble.Position, bubble.Scale) = (Camera.ScreenToWorld(screen).WithZ(), Vector3.Zero);
        var grown = bubble.ScaleTo(1.5f, 0.3f).Then().ScaleTo(1.2f, 0.25f);
        grown.Then().ScaleTo(1f, 0.3f);
        grown.Then().SlideTo(Vector2.Zero, 0.3f);

        var skeleton = adFreeC_SkillAnimObj.Get<SkeletonView>()
            ?? AnimSkel123.AttachSkeleton_UI(adFreeC_SkillAnimObj, adFreeC_SkillAnimObj.Name);
        skeleton.Play("open");
        skeleton.Queue("loop", loop: true);
        (AdFreeC_SkillObj.Active, dongwu[0].Active, dongwu[1].Active) = (true, false, true);
    }
}
