/*
 * Runs a booster button in two steps: RefreshCount derives its look from the stored progress and
 * stock, and a click then acts on that look. The lock node and isUn carry the result between them,
 * so RefreshCount must run again after the stock or level changes. A click arms the booster
 * through the Hud, opens a panel, or advances the tutorial. Every clip goes through PlayAnim,
 * which may refuse it and leave the current one running.
 */
using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The button of one booster on the swap board: locked, counted, or free on the level that unlocks it.</summary>
public sealed class PropsSkill : Component
{
    public const string Inviting = "PropsSkillAnim", Idle = "PropsSkillIdleAnim";

    /// <summary>With this many moves or fewer, a button keeps inviting.</summary>
    const int FewMoves = 5;

    public PropsSkillTypees propsSkillType;
    public ImageView image = null!;
    public Label countText = null!, lvText = null!;

    /// <summary>The count's badge, the buy marker, the lock, the free-use marker and the armed glow.</summary>
    public Node redObj = null!, addObj = null!, lockObj = null!, unObj = null!, fx_Obj = null!;

    /// <summary>Lifts the button above the tutorial's mask while it is enabled.</summary>
    public SortScope canvas = null!;

    public ClipPlayer anim = null!;

    /// <summary>Its use is free.</summary>
    public bool isUn { get; private set; }

    int Count => UserDataes.DB_PropsSkill(propsSkillType, false, 0);

    bool IsOnUnlockLevel => IsFree(propsSkillType);

    public static bool IsFree(PropsSkillTypees booster) => UserDataes.DB_SelectLevel == UserDataes.GetPropsOpenLevel(booster);

    /// <summary>
    /// Reaching the unlock level or owning one opens the booster for good, because the opening is
    /// stored. The nodes are set afterwards, so a booster opened here shows as unlocked at once.
    /// </summary>
    public void RefreshCount()
    {
        image.Sprite = MyResources.instance.GetRewardPropsSkillSprite(propsSkillType);
        int unlockLevel = UserDataes.GetPropsOpenLevel(propsSkillType);
        if (!UserDataes.DB_PropsSkill_OpenState(propsSkillType, false, false)
            && (UserDataes.DB_PassLevel >= unlockLevel || Count > 0))
            UserDataes.DB_PropsSkill_OpenState(propsSkillType, true, true);

        isUn = IsOnUnlockLevel;
        bool isLocked = !isUn && !UserDataes.DB_PropsSkill_OpenState(propsSkillType, false, false);
        lockObj.Active = lvText.Node.Active = isLocked;
        image.Node.Active = !isLocked;
        redObj.Active = !isLocked && !isUn;
        // Reads the badge set just above, so a locked or free button gets no buy marker even at a
        // count of zero.
        addObj.Active = redObj.Active && Count <= 0;
        (unObj.Active, fx_Obj.Active) = (isUn, false);
        (lvText.Text, countText.Text) = (NumberLabels.Level(unlockLevel), Count.ToString());
        if (isUn)
            PlayAnim(Inviting);
    }

    public void PlayAnim(string name)
    {
        // Idle is refused at 5 moves or fewer, so a button disarmed at 5 goes on inviting, while
        // at 6 it calms down.
        bool mayPlay = name switch
        {
            Idle => DataManageres.moveStep > FewMoves && !IsOnUnlockLevel,
            Inviting => Count > 0 || IsOnUnlockLevel,
            _ => true,
        };
        if (mayPlay && !lockObj.Active)
            anim.Play(name);
    }

    /// <summary>Disarms the button.</summary>
    public void ClosePropsClick()
    {
        // Comes first, since PlayAnim checks the lock node that this sets.
        RefreshCount();
        ShowArmed(false);
    }

    /// <summary>The button's click.</summary>
    public void Click()
    {
        if (!Hud.isWin && !Controller.GamePaused && !Controller.Wait)
            ClickPropsSkill();
    }

    public void ClickPropsSkill()
    {
        var hud = Hud;
        // The tutorial's own booster skips the lock and stock checks below.
        if (GuideUI.isGuideIng && Guide is { } guide && guide.propsIndex == (int)propsSkillType)
        {
            ShowArmed(hud.ShowProPsSkillUseBG(propsSkillType, this));
            guide.ClickNextStep();
            return;
        }
        // Must precede the stock check, or a locked button with none in stock would open the
        // purchase panel.
        if (lockObj.Active)
            return;
        if (Count <= 0 && !isUn)
        {
            hud.CloseLastPropsSkill();
            MyUiManager.OpenUI<BuySkillPanel>(Ulti.PropsToRewardType(propsSkillType));
        }
        else if (propsSkillType == PropsSkillTypees.PropsSkill_3)
        {
            // This booster has its own panel, so the button neither glows nor changes its clip.
            Guide?.ClickNextStep();
            hud.ShowProPsSkillUseBG2(propsSkillType, this);
            MyUiManager.OpenUI<Skill4Panel>();
        }
        else
        {
            // The Hud's answer decides whether the button looks armed.
            ShowArmed(hud.ShowProPsSkillUseBG(propsSkillType, this));
        }
    }

    public void SetHightLayer() => canvas.Enabled = true;

    public void ClearHightLayer() => canvas.Enabled = false;

    protected override void OnStart() => RefreshCount();

    void ShowArmed(bool isArmed)
    {
        PlayAnim(isArmed ? Inviting : Idle);
        fx_Obj.Active = isArmed;
    }
}
