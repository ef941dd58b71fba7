namespace Quorrel.Game;

/// <summary>Turns the music or the sounds on and off.</summary>
public sealed class AudioSwitch : Component
{
    public bool isMusic;
    public Node on = null!, off = null!;

    public void Flip()
    {
        if (isMusic)
            AudioManage.SwitchMusic(!AudioManage.orMusic);
        else
            AudioManage.orMusicEffect = !AudioManage.orMusicEffect;
        AudioManage.Bt();
        ShowState();
    }

    protected override void OnActivate() => ShowState();

    void ShowState()
    {
        on.Active = isMusic ? AudioManage.orMusic : AudioManage.orMusicEffect;
        off.Active = !on.Active;
    }
}
