/*
 * Show fills the prompt and remembers the booster, which PD and GetCurrentPropsSkillType then
 * report.
 */
namespace Quorrel.Game;

/// <summary>The prompt that names the armed booster and says what it does.</summary>
public sealed class PropsSkillBG : Component
{
    static readonly Dictionary<PropsSkillTypees, (string Title, string Hint)> Texts = new()
    {
        [PropsSkillTypees.PropsSkill_0] = ("Hammer", "Remove any obstacle!"),
        [PropsSkillTypees.PropsSkill_1] = ("Anchor", "Clear a column of obstacles!"),
        [PropsSkillTypees.PropsSkill_2] = ("Torpedo", "Clear a row of obstacles!"),
    };

    public ImageView image = null!;
    public Label titletext = null!, text = null!;

    /// <summary>
    /// Holds the enum's zero value until the first Show, and nothing here resets it when the prompt
    /// is hidden.
    /// </summary>
    PropsSkillTypees currentPropsSkillType;

    public void Show(PropsSkillTypees booster)
    {
        Node.Active = true;
        currentPropsSkillType = booster;
        image.Sprite = MyResources.instance.GetRewardPropsSkillSprite(booster);
        // A booster without an entry, such as PropsSkill_3, stops here: its picture is set, but
        // both labels keep their earlier words.
        if (!Texts.TryGetValue(booster, out var ids))
            return;
        // The table's words serve as lookup keys, so editing one changes what is looked up.
        titletext.Text = DataMathLangauge.Instance.GetKeyAndType(ids.Title);
        text.Text = DataMathLangauge.Instance.GetKeyAndType(ids.Hint);
    }

    /// <summary>It shows this booster.</summary>
    public bool PD(PropsSkillTypees booster) => currentPropsSkillType == booster;

    public PropsSkillTypees GetCurrentPropsSkillType() => currentPropsSkillType;
}
