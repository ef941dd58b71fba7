/*
 * Tests the effect and music players behind AudioPlayManager through the playbacks recorded in a
 * SoundLog. The constructor installs that log as the static Speaker.Output, and game time moves on
 * just when a test calls StepBy or Run, so gaps and fades can be checked at exact moments. Volumes
 * are read from the live playback objects, which keep changing after they were logged.
 */
namespace Quorrel.Tests.Frame;

public sealed class AudioPlayManagerTests : IDisposable
{
    const string Tune = "trnwkbg_music_main";

    readonly TestGame game = TestGame.Empty();
    readonly SoundLog heard = new();

    public AudioPlayManagerTests() => Speaker.Output = heard;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Quick_repeats_are_dropped_unless_forced_and_forcing_does_not_restart_the_gap()
    {
        AudioPlayManager.PlaySFX2D("bubble_boom");
        game.StepBy(0.03f);
        AudioPlayManager.PlaySFX2D("bubble_boom");
        Assert.Single(heard.Started);

        AudioPlayManager.PlaySFX2D("bubble_boom", nowPlay: true);
        game.StepBy(0.03f);
        // The unforced start lies 0.06 s back and the forced one 0.03 s. The effect plays, so the
        // gap is measured from the unforced start.
        AudioPlayManager.PlaySFX2D("bubble_boom");
        AudioPlayManager.PlaySFX2D("qorlsdbubble_boom", nowPlay: true);
        Assert.Equal(Enumerable.Repeat("zintsound1/qorlsdbubble_boom", 4), heard.Names);
    }

    [Fact]
    public void Speakers_made_for_a_burst_are_trimmed_to_ten_afterwards()
    {
        // Without nowPlay the repeats would be dropped, as no time passes between them.
        for (int i = 0; i < 12; i++)
            AudioPlayManager.PlaySFX2D("bubble_boom", nowPlay: true);
        Assert.Equal(12, World.All<Speaker>().Count());

        game.Run(4.2f);
        Assert.Equal(10, World.All<Speaker>().Count());
    }

    [Fact]
    public void A_new_tune_waits_for_the_old_one_to_fade_then_comes_in_twice_as_fast()
    {
        AudioPlayManager.PlayMusic2D(Tune, 1, fadeTime: 1);
        var first = heard.Started[0];
        Assert.Equal(0, first.Volume);
        game.Run(1);

        AudioPlayManager.PlayMusic2D("bgm_music_win", 1, fadeTime: 1, delay: 0.5f);
        game.Run(0.5f);
        Assert.Equal(0.5f, first.Volume, 0.05f);
        game.Run(0.9f);
        // At 1.4 s the old tune has faded out, but the 0.5 s delay lasts until 1.5 s.
        Assert.True(Assert.Single(heard.Started).IsStopped);
        game.Run(0.35f);
        // A quarter of a second after its start the tune is at half volume, so its fade-in takes
        // half of fadeTime.
        Assert.Equal(0.5f, heard.Started[1].Volume, 0.1f);

        AudioPlayManager.StopMusicAll2D();
        game.Run(0.6f);
        Assert.True(heard.Started[1].IsStopped);
    }

    [Theory]
    [InlineData(Tune)]
    [InlineData("bgm_music_win")]
    public void Music_started_during_a_fade_out_plays_on(string next)
    {
        AudioPlayManager.PlayMusic2D(Tune, 1);
        game.Run(1);
        AudioPlayManager.StopMusicAll2D();
        game.Run(0.1f);
        AudioPlayManager.PlayMusic2D(next, 1);
        game.Run(1);

        Assert.Equal((false, 1f), (heard.Started[^1].IsStopped, heard.Started[^1].Volume));
    }

    [Fact]
    public void Stored_volumes_scale_both_players_once_applied_and_an_owner_takes_its_sounds_with_it()
    {
        RecordManager.SaveRecord("TRNWKGameSettingData", "TRNWKSFXVolume", 0.5f);
        AudioPlayManager.Init();
        var owner = Node.Create("owner");
        AudioPlayManager.PlaySFX2D("bubble_boom", volumeScale: 0.8f);
        AudioPlayManager.a3DPlayer.PlaySFX(owner, "bubble_ice");
        Assert.Equal([0.8f, 1f], heard.Started.Select(playback => playback.Volume));

        AudioPlayManager.TotleVolume = 0.5f;
        // The stored 0.5 now counts too: 0.8 × 0.5 × 0.5 = 0.2 and 1 × 0.5 × 0.5 = 0.25.
        Assert.Equal([0.2f, 0.25f], heard.Started.Select(playback => playback.Volume));

        owner.Destroy();
        game.Run(4.2f);
        Assert.Empty(AudioPlayManager.a3DPlayer.sfxDic);
    }
}
