/*
 * Reads the setting back from AudioManage after a flip and on activation, so the display also
 * picks up changes made elsewhere while it was inactive.
 */
namespace Quorrel.Game;

/// <summary>Turns the music or the sounds on and off.</summary>
public sealed class AudioSwitch : Component
{
    public bool isMusic;
    public Node on = null!, off = null!;

    public void Flip()
    {
        if (isMusic)
            AudioManage.FlipMusic();
        else
            AudioManage.FlipEffects();
        ShowState();
    }

    protected override void OnActivate() => ShowState();

    void ShowState()
    {
        on.Active = isMusic ? AudioManage.orMusic : AudioManage.orMusicEffect;
        off.Active = !on.Active;
    }
}
