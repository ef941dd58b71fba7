namespace Quorrel.Game;

/// <summary>The crown that lands on a level button; its clip calls both operations.</summary>
public sealed class LevelBtItem : Component
{
    public Particles par = null!;

    public void Play()
    {
        AudioManage.PlayME("ui_win_crown");
        par.Play();
    }

    public void End() => Node.Need<ClipPlayer>().Enabled = false;
}
