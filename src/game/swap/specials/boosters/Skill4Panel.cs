using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>Asks before the shuffle booster is used.</summary>
public sealed class Skill4Panel : MyUIBase
{
    const PropsSkillTypees Shuffle = PropsSkillTypees.PropsSkill_3;

    /// <summary>A board that is too busy to shuffle costs nothing.</summary>
    public void ClickOKUseSKill()
    {
        if (PieceGrid.xipai())
        {
            if (!PropsSkill.IsFree(Shuffle))
                UserDataes.DB_PropsSkill(Shuffle, true, -1);
            CatTaskManager.instance?.UseProp();
        }
        Hud.CloseLastPropsSkill();
        Controller.ClearSelect();
        Close();
    }
}
