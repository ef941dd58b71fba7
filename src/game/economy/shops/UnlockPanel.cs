namespace Quorrel.Game;

/// <summary>Announces a new in-level booster and gives some of it. Its argument is a <see cref="PropsSkillTypees"/>.</summary>
public sealed class UnlockPanel : MyUIBase
{
    public const int Gift = 5;

    public PropsSkillTypees currentPropsSkillType;

    /// <summary>The win that unlocked it was on the bubble board, where the booster is spent as a bubble.</summary>
    public bool OnBubbleBoard => PlayedLevel.Current is BubbleLevel;

    public ImageView image = null!;

    /// <summary>The bubble that each booster becomes on the bubble board.</summary>
    public IReadOnlyDictionary<RewardTypees, Sprite> bubbleLooks = null!;

    public override void Show(object[] objs)
    {
        base.Show(objs);
        var booster = currentPropsSkillType = (PropsSkillTypees)objs[0];
        UserDataes.DB_PropsSkill_OpenState(booster, isSave: true, true);
        UserDataes.DB_PropsSkill_OpenState_UI(booster, isSave: true, true);
        UserDataes.DB_PropsSkill(booster, isAddSave: true, Gift);
        image.Sprite = OnBubbleBoard && bubbleLooks.TryGetValue(Ulti.PropsToRewardType(booster), out var bubble)
            ? bubble
            : MyResources.instance.GetRewardPropsSkillSprite(booster);
    }

    public override void Close()
    {
        base.Close();
        MyUiManager.OpenUI<PlayPanel>();
    }
}
