/*
 * Draws a level's button for its state and passes clicks on to LevelMapManager, which opens only
 * levels up to the highest playable one.
 */
namespace Quorrel.Game;

/// <summary>A level's button on the vertical map.</summary>
public sealed class LevelMapButton : Component
{
    public Label text = null!;
    public Node[] starObjs = new Node[3];

    /// <summary>The group that holds the stars.</summary>
    public Node starObj = null!;

    public ImageView image = null!;
    public BoardSign board = null!;

    /// <summary>The level.</summary>
    public int num { get; private set; }

    public void Init(int num, LevelState type, Sprite sprite)
    {
        Node.Active = true;
        this.num = num;
        image.Sprite = sprite;
        board.Show(num);
        bool isLocked = type == LevelState.Locked;
        text.Text = isLocked ? "" : $"{num}";
        starObj.Active = !isLocked;
        // The star nodes may keep an earlier level's state here, since their group is hidden.
        if (isLocked)
            return;
        int stars = UserDataes.DB_LevelStar(num);
        // Two stars light nodes 0 and 1 and switch node 2 off.
        for (int i = 0; i < starObjs.Length; i++)
            starObjs[i].Active = i < stars;
    }

    public void Click() => LevelMapManager.instance?.ClickLevel(num);
}
