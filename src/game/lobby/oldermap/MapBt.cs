/*
 * Shows one level's number, lock state and stars on the older map, and selects the level when
 * clicked. Init must run first, as the lock test compares the level it stores with the player's
 * progress.
 */
namespace Quorrel.Game;

/// <summary>A level's button on the older map, which reads the older store.</summary>
public sealed class MapBt : Component, IClickListener
{
    public Label levelText = null!;

    /// <summary>The button's body, and the group of its stars.</summary>
    public Node showObj = null!, starObj = null!;

    public Node[] star = new Node[3];

    public int level { get; private set; }

    /// <summary>
    /// The level after the last one passed is open too: with 5 passed, 6 can be played and 7 is
    /// locked.
    /// </summary>
    bool IsLocked => UserData.iNowPassLevelID + 1 < level;

    public void Init(int index)
    {
        level = index;
        levelText.Text = $"{level}";
        // Levels not yet passed count as zero stars without a look at the record.
        int stars = level > UserData.iNowPassLevelID ? 0 : RecordManager.GetIntRecord(UserData.BoardRecord, "LevelStar_" + level);
        showObj.Active = !IsLocked;
        if (IsLocked)
            starObj.Active = false;
        if (stars <= 0)
            return;
        starObj.Active = true;
        for (int i = 0; i < star.Length; i++)
            star[i].Active = i < stars;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        AudioPlayManager.PlaySFX2D(IsLocked ? "qorlsdbubble_lock" : "qorlsdui_button");
        if (!IsLocked)
            LevelManager.Instance.iNowSelectLevelIndex = level;
    }
}
