namespace Quorrel.Game;

// The character beside the launcher. The board only names its clips; the scene's content acts them out.
public sealed partial class GameScene
{
    /// <summary>The percentage below which each shot of a round of six gets a voice.</summary>
    static readonly int[] ShotVoiceOdds = [80, 30, 0, 50, 50, 0];

    int ivo_role_shoot;

    /// <summary>A clip's name, and whether it loops.</summary>
    public event Action<string, bool>? CharacterCued;

    public void SwitchoverElfAni(string sAniName, bool bLoop) => CharacterCued?.Invoke(sAniName, bLoop);

    /// <summary>The reaction to an ordinary shot.</summary>
    public void GirlAni_fault(bool hasHit)
    {
        if (!hasHit)
            Run(IESwitchoverElfAni("fault"));
    }

    /// <summary>The reaction to a great shot.</summary>
    public void GirlAni_lively1() => SwitchoverElfAni("happy", bLoop: false);

    /// <summary>The voice that goes with a clip.</summary>
    public void PlayGirlMp3(string sAniname)
    {
        switch (sAniname)
        {
            case "happy" or "win":
                AudioPlayManager.PlaySFX2D("qorlsdtrnwkrole_girl_win", nowPlay: true);
                break;
            case "wait":
                AudioPlayManager.PlaySFX2D("qorlsdtrnwkrole_girl_wait");
                break;
            case "cry" or "worry":
                AudioPlayManager.PlaySFX2D("qorlsdtrnwkrole_girl_cry");
                break;
            case "fault" or "fault2":
                AudioPlayManager.PlaySFX2D("qorlsdtrnwkvo_role_despond");
                break;
            case "fire" or "fire2":
                vo_role_shoot();
                break;
        }
    }

    void BuyBubbleAnim() => SwitchoverElfAni("happy", bLoop: false);

    IEnumerator<Wait> IESwitchoverElfAni(string SAniName)
    {
        yield return Wait.Seconds(0.5f);
        if (!HasEnded)
            SwitchoverElfAni(SAniName, bLoop: false);
    }

    void vo_role_shoot()
    {
        if (Dice.Range(1, 100) < ShotVoiceOdds[ivo_role_shoot++ % ShotVoiceOdds.Length])
            AudioPlayManager.PlaySFX2D($"qorlsdtrnwkvo_role_shoot{Dice.Range(1, 5)}");
    }
}
