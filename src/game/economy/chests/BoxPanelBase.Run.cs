/*
 * Runs an opening started by the open button or a watched video. RewardRefreshData turns it away
 * while another is under way, Reward draws and saves the three rewards, and GetRewardAnim shows
 * them card by card before paying. The last card's animation ends in GetEnd, which lifts the lock
 * on closing and either offers the repeat or closes the panel.
 */
namespace Quorrel.Game;

// One opening: three cards jump out of the chest, and the rewards are stored with the third.
public abstract partial class BoxPanelBase
{
    public const string CardPath = "bb23objbrontoleaf/bbRewardObjStar";

    const float CardLift = 150;

    /// <summary>The cards on screen.</summary>
    readonly List<Node> objs = [];

    public void RewardRefreshData(bool isAdTwo)
    {
        if (!isOpenIng || isOpenRewardIng)
            return;
        AudioManage.Play2DME("ui_unlocking");
        Reward(false);
    }

    public void Reward(bool isAdTwo)
    {
        isOpenRewardIng = true;
        ClearObjs();
        (int Reward, int Number, string Name)[] picks = [Pick("1"), Pick("2"), Pick("3")];
        // Owed before the first wait, because payment comes about 2.2 seconds later: 0.1 + 3 ×
        // 0.7.
        foreach (var pick in picks)
            OwedRewards.Add(pick.Reward, pick.Number);
        Run(GetRewardAnim(picks));
    }

    public void ClearObjs()
    {
        objs.ForEach(card => card.Destroy());
        objs.Clear();
    }

    /// <summary>Draws the reward of one position from the chest's table.</summary>
    protected abstract (int Reward, int Number, string Name) Pick(string pos);

    IEnumerator<Wait> GetRewardAnim((int Reward, int Number, string Name)[] picks)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var (i, pick) in picks.Index())
        {
            sk.Play("openbox");
            yield return Wait.Seconds(0.7f);
            BuildObj(i, pick.Reward, pick.Number, isover: i == picks.Length - 1,
                DataMathLangauge.Instance.GetKeyAndType(pick.Name));
        }
        OwedRewards.Pay();
    }

    /// <summary>Makes the card of slot <paramref name="i"/>; <paramref name="isover"/> marks the last.</summary>
    void BuildObj(int i, int Ltype, int LNum, bool isover, string str)
    {
        AudioManage.Play2DME("ui_sign7");
        // A sibling of the chest, so the chest's local position can serve as the card's starting
        // point.
        var card = Catalog.Need<Template>(CardPath).Spawn(sk.Node.Parent);
        Node Part(string name) => card.Find(name)!;

        card.LocalPosition = sk.Node.LocalPosition + new Vector3(0, CardLift, 0);
        bool isTimed = (RewardTypees)Ltype is >= RewardTypees.TimeSkill10 and <= RewardTypees.TimeSkill12;
        Part("Text").Active = !isTimed;
        Part("timeimg").Active = Part("timetext").Active = isTimed;
        Part("Text").Need<Label>().Text = $"x{LNum}";
        Part("timetext").Need<Label>().Text = NumberLabels.Minutes(LNum);
        Part("title").Need<Label>().Text = str;
        card.Scale = new(0.6f, 0.6f, 1);
        Part("Img").Need<ImageView>().Sprite = MyResources.instance.GetRewardSprite(Ltype);
        Part("par").Need<Particles>().Play();
        objs.Add(card);
        boxFx.Active = isover;

        var slot = poss[i].Position;
        // Travels down the middle to the slot's height, then sideways into the slot, 0.33 seconds
        // in all.
        card.MoveTo(slot with { X = 0 }, 0.23f).Then().MoveTo(slot, 0.1f).OnDone(() =>
        {
            // The card is already at the slot, so this move only delays the second particles by
            // half a second.
            card.MoveTo(slot, 0.5f).OnDone(() => Part("par2").Need<Particles>().Play());
            var settling = card.ScaleTo(new Vector3(0.59f, 0.59f, 1), 1.5f, Ease.OutSine);
            // Only the last card ends the run, 0.33 + 1.5 seconds after it appears; a call from
            // each card would count three runs in openCount.
            if (isover)
                settling.OnDone(GetEnd);
        });
    }
}
