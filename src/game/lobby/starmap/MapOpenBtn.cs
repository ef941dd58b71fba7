namespace Quorrel.Game;

/// <summary>The card of one decorated scene.</summary>
public sealed class MapOpenBtn : Component
{
    public ImageView MapIcon = null!;

    /// <summary>Each scene's picture, unlocked and locked.</summary>
    public Sprite[] MapIconList = null!, MapNOList = null!;

    /// <summary>The lock.</summary>
    public Node suoObj = null!;

    /// <summary>Each scene's name and landmarks.</summary>
    public Node[] previews = new Node[Decoration.MapCount];

    int index;

    public void initmapbtn(int _index)
    {
        index = _index;
        resBtn();
    }

    public void resBtn()
    {
        bool isLocked = Decoration.Map < index;
        suoObj.Active = isLocked;
        MapIcon.Sprite = (isLocked ? MapNOList : MapIconList)[index];
        previews[index].Active = true;
    }

    public void clickMapbtn() => AudioManage.Bt();
}
