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

    bool IsLocked => Decoration.Map < index;

    public void initmapbtn(int _index)
    {
        index = _index;
        resBtn();
    }

    public void resBtn()
    {
        suoObj.Active = IsLocked;
        MapIcon.Sprite = (IsLocked ? MapNOList : MapIconList)[index];
        previews[index].Active = true;
    }

    /// <summary>The toast of a locked scene.</summary>
    public const string LockedText = "Decorate the earlier scenes first!";

    public void clickMapbtn()
    {
        AudioManage.Bt();
        if (IsLocked)
            MyUiManager.OpenUI<zdqWarnUI>(DataMathLangauge.Instance.GetKeyAndType(LockedText));
    }
}
