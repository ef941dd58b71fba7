/*
 * Checks a Speaker's timing by game frames, with a SoundLog that records the playbacks started.
 */
namespace Quorrel.Tests.Platform;

public class SpeakerTests
{
    [Fact]
    public void A_speaker_follows_its_delay_and_pauses_by_the_frames_and_falls_silent_with_its_node()
    {
        using var game = TestGame.Empty();
        var heard = new SoundLog();
        Speaker.Output = heard;
        // The reader gives no samples; the stated count alone makes the clip one second long.
        var speaker = Node.Create("speaker").Add(new Speaker { Clip = new Sound("second", Sound.SampleRate, () => []) });

        speaker.Play(delay: 0.5f);
        game.Run(0.4f);
        Assert.True(speaker.IsPlaying);
        Assert.Empty(heard.Started);

        // One second has passed, 0.5 of it delay, so the pause falls in mid-clip and resuming
        // starts a second playback there.
        game.Run(0.6f);
        speaker.Pause();
        game.Run(2);
        speaker.Resume();
        Assert.True(heard.Started[0].IsStopped);
        Assert.Equal(0.5f, heard.Started[1].StartSeconds, 0.04f);

        // This reaches 0.9 seconds into the clip, and the next run 1.1, past its end.
        game.Run(0.4f);
        Assert.True(speaker.IsPlaying);
        game.Run(0.2f);
        Assert.False(speaker.IsPlaying);

        speaker.Play();
        speaker.Node.DestroyNow();
        Assert.True(heard.Started[2].IsStopped);
    }
}
