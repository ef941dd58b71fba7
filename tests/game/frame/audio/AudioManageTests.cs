/*
 * Checks AudioManage, and alongside it AudioPlayManager, by what reaches the speaker output. The
 * constructor puts a fresh SoundLog into the static Speaker.Output, so the sounds a test starts
 * can be read from heard.Started in the order they began. A test sets switches or a level, asks
 * for sounds, lets game time pass through TestGame and then reads the recorded playbacks.
 */
namespace Quorrel.Tests.Frame;

public sealed class AudioManageTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly SoundLog heard = new();

    public AudioManageTests() => Speaker.Output = heard;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(7, "zintAudio/bubble-drift")]
    [InlineData(8, "zintAudio/tide-pool")]
    public void Music_asked_for_while_it_is_off_fades_in_once_it_is_switched_on(int level, string clip)
    {
        AudioManage.BG_PlayLevel();
        AudioManage.orMusic = false;
        UserDataes.DB_SelectLevel = level;
        AudioManage.BG_PlayGame();
        // The one entry is the level music, now stopped; the request made while music was off
        // added none.
        Assert.True(Assert.Single(heard.Started).IsStopped);

        AudioManage.orMusic = true;
        AudioManage.PlayCurrentMg();
        var music = heard.Started[1];
        Assert.Equal((clip, true), (music.Sound.Name, music.Loop));
        // A volume near zero right after the start proves the fade-in.
        Assert.InRange(music.Volume, 0, 0.03f);
        game.Run(3);
        Assert.Equal(0.32f, music.Volume, 0.001f);
    }

    [Fact]
    public void A_reusable_effect_restarts_and_one_shots_overlap_up_to_eight_a_second()
    {
        AudioManage.Bt();
        AudioManage.Bt();
        Assert.Equal([true, false], heard.Started.Select(playback => playback.IsStopped));

        var speakers = Enumerable.Range(0, 9).Select(_ => AudioManage.Play3DME("tnt3")).ToList();
        // Nine requests fall within one second, so the ninth gets no live speaker.
        Assert.Equal(8, speakers.Count(speaker => speaker.IsAlive()));
        game.Wall.UtcNow -= TimeSpan.FromHours(1);
        // Turning the wall clock back an hour must not lock the effect out.
        Assert.NotNull(AudioManage.Play3DME("tnt3"));
        game.Run(2);
        Assert.All(speakers, speaker => Assert.True(speaker.IsGone()));
    }

    [Fact]
    public void The_effect_switch_silences_both_managers()
    {
        AudioManage.orMusicEffect = false;
        AudioManage.Bt();
        AudioManage.Play3DME("tnt3");
        AudioPlayManager.PlaySFX2D("bubble_boom", nowPlay: true);

        Assert.Empty(heard.Started);
    }

    [Fact]
    public void Unknown_sounds_are_silent_but_reported()
    {
        game.ExpectError("no_such_row");
        game.ExpectError("qorlsdno_such_clip");

        Assert.Null(AudioManage.Play3DME("no_such_row"));
        Assert.Null(AudioManage.Play3DME(""));
        AudioPlayManager.PlaySFX2D("no_such_clip");
        Assert.Empty(heard.Started);
    }
}
