namespace Quorrel.Game;

/// <summary>The card that an emitter gives off. It is a letter unless it is told otherwise.</summary>
public sealed class flyobj3 : Component
{
    const int SardineItem = 18, CrabItem = 19, ChartType = 131;

    public SpriteView picture = null!;

    /// <summary>Shows a sardine.</summary>
    public void SetGT() => picture.Sprite = MyResources.instance.R4SPrites[SardineItem];

    /// <summary>Shows a crab.</summary>
    public void SetHDJ() => picture.Sprite = MyResources.instance.R4SPrites[CrabItem];

    /// <summary>Shows a chart.</summary>
    public void SetHFEID() => picture.Sprite = MyResources.instance.GetObjImg(ChartType);
}
