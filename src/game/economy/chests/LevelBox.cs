/*
 * Shows the passed level against the chest's target level, and opens the panel on a click whether
 * or not the target is reached.
 */
namespace Quorrel.Game;

public sealed class LevelBox : ChestIcon
{
    public Label text = null!;
    public ImageView image = null!;

    public static LevelBox? instance { get => field.OrNull(); private set; }

    public override void Refresh()
    {
        UserDataes.DB_ZdqLevelBoxNumber = UserDataes.DB_PassLevel;
        var (reached, target) = (UserDataes.DB_ZdqLevelBoxNumber, UserDataes.DB_ZdqLevelBoxPassNumber);
        text.Text = DataMathLangauge.Instance.GetKeyAndType("Lv") + $"{reached}/{target}";
        // The cast keeps the fraction: 7 of 10 fills 0.7, where integer division would give 0.
        image.FillAmount = (float)reached / target;
        ShowFull(UserDataes.ZdqIsCanOpenLevelState());
    }

    public void Click() => OpenPanel<LevelBoxPanel>();

    protected override void OnCreate() => instance = this;
}
