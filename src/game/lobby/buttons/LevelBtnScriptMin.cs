namespace Quorrel.Game;

/// <summary>A small level button that only tells whether its level is passed.</summary>
public sealed class LevelBtnScriptMin : Component
{
    public Sprite PassLevelBtn = null!, NoPassLevelBtn = null!;
    public ImageView ObjImage = null!;

    public void SetPassLevel() => ObjImage.Sprite = PassLevelBtn;

    public void SetNoPassLevel() => ObjImage.Sprite = NoPassLevelBtn;

    public void WaitPass(float t) => this.After(t, SetPassLevel);

    public void UpdateBtnScale(float s) => Node.Scale = new(s, s, 0);
}
