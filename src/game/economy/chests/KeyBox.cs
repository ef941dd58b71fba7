/*
 * Shows the keys collected towards the key chest and, once there are enough, opens its panel on a
 * click. The icon stays visible while a key event runs or a full chest waits. The panel is handed
 * SpendKeys and calls it when the chest is opened, so closing it unopened keeps the keys.
 */
namespace Quorrel.Game;

public sealed class KeyBox : ChestIcon
{
    public const int openKeyCount = UserDataes.KeysPerKeyChest;

    public Label text = null!;
    public ImageView image = null!;

    /// <summary>Where flying keys land.</summary>
    public Node targetTr = null!;

    public static KeyBox? instance { get => field.OrNull(); private set; }

    /// <summary>A new key event would wipe the keys of a chest that is still waiting to be opened.</summary>
    public static bool EventIsDue =>
        UserDataes.DB_PassLevel > UserDataes.LevelsBeforeKeyChest && !UserDataes.ZdqIsInKeyBoxActiveIng() && !IsFull;

    static bool IsFull => UserDataes.DB_ZdqKeyBoxCount >= openKeyCount;

    public override void Refresh()
    {
        Refresh(UserDataes.DB_ZdqKeyBoxCount);
        Node.Active = IsFull || UserDataes.ZdqIsInKeyBoxActiveIng();
    }

    /// <summary>
    /// Draws the given count without reading or saving the stored one, and leaves the icon's
    /// visibility alone.
    /// </summary>
    public void Refresh(int v)
    {
        text.Text = $"{v}/{openKeyCount}";
        image.FillAmount = (float)v / openKeyCount;
        ShowFull(v >= openKeyCount);
    }

    public void Click()
    {
        if (IsFull)
        {
            OpenPanel<KeyBoxPanel>((Action)SpendKeys);
            return;
        }
        // OpenPanel plays the click sound on the other path, so this one plays its own.
        AudioManage.Bt();
        MyUiManager.OpenUI<zdqWarnUI>(DataMathLangauge.Instance.GetKeyAndType("Win levels to collect keys!"));
    }

    public Node GetPosTr() => targetTr;

    protected override void OnCreate() => instance = this;

    static void SpendKeys() => (UserDataes.DB_ZdqKeyBoxCount, UserDataes.DB_ZdqKeyBoxLastTime) = (0, 0);
}
