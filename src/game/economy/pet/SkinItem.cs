namespace Quorrel.Game;

/// <summary>One thing to wear, as a button of the wardrobe.</summary>
public sealed class SkinItem : Component
{
    /// <summary>The backgrounds while it is not worn, and while it is.</summary>
    public Sprite[] bgSprite = null!;

    public ImageView bgImg = null!;
    public Label lvText = null!;

    /// <summary>The pet level that unlocks it.</summary>
    public int openLevel;

    public int skinIndex, skinType;
    public Node lockObj = null!;

    CatPanel? catPanel;

    /// <param name="index">What the cat wears of this type.</param>
    /// <param name="level">The pet's level.</param>
    public void Init(CatPanel catPanel, int index, int level)
    {
        this.catPanel = catPanel;
        bgImg.Sprite = bgSprite[skinIndex == index ? 1 : 0];
        lockObj.Active = openLevel > level;
        lvText.Text = NumberLabels.Level(openLevel);
    }

    public void ClickSkin()
    {
        AudioManage.Bt();
        if (lockObj.Active)
            return;
        CatTaskManager.instance?.PlayCat();
        catPanel?.ClickSkinItem(skinType, skinIndex);
    }
}
