/*
 * Unlocks the booster and saves its gift as soon as the panel is shown, so neither waits for the
 * player to close it. Closing leads on to PlayPanel.
 */
namespace Quorrel.Game;

/// <summary>Announces a new in-level booster and gives some of it. Its argument is a <see cref="PropsSkillTypees"/>.</summary>
public sealed class UnlockPanel : MyUIBase
{
    public const int Gift = 5;

    public PropsSkillTypees currentPropsSkillType;

    public ImageView image = null!;

    public override void Show(object[] objs)
    {
        base.Show(objs);
        // The unboxing cast needs objs[0] to hold a PropsSkillTypees; a boxed int would throw.
        var booster = currentPropsSkillType = (PropsSkillTypees)objs[0];
        UserDataes.DB_PropsSkill_OpenState(booster, isSave: true, true);
        UserDataes.DB_PropsSkill_OpenState_UI(booster, isSave: true, true);
        UserDataes.DB_PropsSkill(booster, isAddSave: true, Gift);
        image.Sprite = MyResources.instance.BoosterInPlay(Ulti.PropsToRewardType(booster));
    }

    public override void Close()
    {
        base.Close();
        MyUiManager.OpenUI<PlayPanel>();
    }
}
