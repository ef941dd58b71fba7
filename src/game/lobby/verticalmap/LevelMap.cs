/*
 * Gives a panel's buttons consecutive levels and remembers the first, by which LevelMapManager
 * tells whether a moved panel needs filling again.
 */
namespace Quorrel.Game;

/// <summary>One stretch of the vertical map.</summary>
public sealed class LevelMap : Component
{
    public LevelMapButton[] levelMapButtons = null!;

    int firstLevel;

    public void Init(int num) => RefreshInit(num);

    /// <summary>Shows the levels from this one on.</summary>
    public void RefreshInit(int num)
    {
        // A negative start is ignored, and the panel keeps its levels.
        if (num < 0)
            return;
        firstLevel = num;
        int passLevel = UserDataes.DB_PassLevel;
        // Starting at 8, button 0 gets level 8 and button 1 level 9.
        for (int i = 0; i < levelMapButtons.Length; i++)
            LevelMapManager.instance?.Fill(levelMapButtons[i], num + i, passLevel);
    }

    public bool StartsAt(int level) => firstLevel == level;

    public void SetPos(float x, float y) => Node.AnchoredPosition = new(x, y);

    public LevelMapButton GetBt(int index) => levelMapButtons[index];
}
