namespace Quorrel.Game;

/// <summary>The card that an emitter gives off. It is a letter unless it is told otherwise.</summary>
public sealed class flyobj3 : Component
{
    const int ChartType = 131;

    public SpriteView picture = null!;

    /// <summary>Shows a sardine.</summary>
    public void SetGT() => picture.Sprite = MyResources.instance.R4SPrites[ItemSprite.Sardine];

    /// <summary>Shows a crab.</summary>
    public void SetHDJ() => picture.Sprite = MyResources.instance.R4SPrites[ItemSprite.Crab];

    /// <summary>Shows a chart.</summary>
    public void SetHFEID() => picture.Sprite = MyResources.instance.GetObjImg(ChartType);
}
