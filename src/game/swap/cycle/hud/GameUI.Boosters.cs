using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

public sealed partial class GameUI
{
    /// <summary>The buttons of the hammer, the column, the row and the shuffle.</summary>
    public PropsSkill[] propsSkills = [];

    /// <summary>The prompt of the armed booster.</summary>
    public PropsSkillBG propsSkillBG = null!;

    /// <summary>A booster is armed.</summary>
    public bool propsSkillReadyIng;

    PropsSkill? lastPropsSkill;

    public void RefreshPropsSkill() => Array.ForEach(propsSkills, button => button.RefreshCount());

    public void RefreshPropsSkillAnim() => Array.ForEach(propsSkills, button => button.PlayAnim("PropsSkillAnim"));

    /// <summary>Arms a booster, or disarms it if it was armed.</summary>
    /// <returns>Whether it is armed now.</returns>
    public bool ShowProPsSkillUseBG(PropsSkillTypees kind, PropsSkill button)
    {
        ShowProPsSkillUseBG2(kind, button);
        propsSkillReadyIng = !(propsSkillBG.PD(kind) && propsSkillBG.Node.Active);
        if (propsSkillReadyIng)
            propsSkillBG.Show(kind);
        else
            (propsSkillBG.Node.Active, lastPropsSkill) = (false, null);

        if (propsSkillReadyIng != (kind == PropsSkillTypees.PropsSkill_2))
            CloseGameManagerSelectObj();
        return propsSkillReadyIng;
    }

    /// <summary>Notes the button that was pressed, and closes the one before it.</summary>
    public void ShowProPsSkillUseBG2(PropsSkillTypees kind, PropsSkill button)
    {
        if (lastPropsSkill.IsAlive() && lastPropsSkill != button)
            CloseLastPropsSkill();
        lastPropsSkill = button;
    }

    public void CloseLastPropsSkill()
    {
        lastPropsSkill.OrNull()?.ClosePropsClick();
        propsSkillReadyIng = propsSkillBG.Node.Active = false;
        CloseGameManagerSelectObj();
    }

    public void CloseGameManagerSelectObj() => Controller.selectObj.OrNull()?.ClearSize();

    public PropsSkillTypees GetCurrentPropsSkillType() => propsSkillBG.GetCurrentPropsSkillType();

    /// <summary>Lifts the single goal above the tutorial's mask.</summary>
    public void SetTargetHightLayer() => LiftGoals(true);

    /// <summary>Lifts a booster button above the tutorial's mask, and tells where it is.</summary>
    public Vector3 SetPropsHightLayer(int index)
    {
        propsSkills[index].SetHightLayer();
        return propsSkills[index].Node.Position;
    }

    public void ClearHightLayer()
    {
        LiftGoals(false);
        Array.ForEach(propsSkills, button => button.ClearHightLayer());
    }

    void LiftGoals(bool lifted)
    {
        foreach (var counter in newtargetObjList.Append(targetItemPrefab))
            counter.canvas.Enabled = lifted;
    }
}
