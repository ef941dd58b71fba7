/*
 * Checks the mixer by its raw output, with no sound device. Start hands a playback to the mixer
 * and Next pulls the following samples, which is also what moves time on. The clips hold one
 * constant level, so a sample's value tells the volume directly.
 */
namespace Quorrel.Tests.Platform;

public class MixerTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no voices carry over.
    /// </summary>
    readonly Mixer mixer = new();

    static Sound Steady(float level, int count = Sound.SampleRate) =>
        new("steady", count, () => [.. Enumerable.Repeat((short)(level * short.MaxValue), count)]);

    Playback Start(Playback playback)
    {
        mixer.Start(playback);
        return playback;
    }

    float[] Next(int count)
    {
        var samples = new float[count];
        mixer.Fill(samples);
        return samples;
    }

    [Theory]
    [InlineData(1f, false, 100)]
    [InlineData(2f, false, 50)]
    [InlineData(1f, true, 1000)]
    public void A_clip_lasts_by_its_pitch_unless_it_loops(float pitch, bool loop, int heard)
    {
        Start(new Playback(Steady(0.5f, 100)) { Pitch = pitch, Loop = loop, Volume = 0.5f });

        // A level of 0.5 at volume 0.5 gives 0.25; at pitch 2, 100 samples last for 50.
        Assert.Equal(heard, Next(1000).Count(sample => MathF.Abs(sample - 0.25f) < 0.001f));
    }

    [Fact]
    public void Stopping_and_suspending_glide_to_silence_and_only_suspending_comes_back()
    {
        var playback = Start(new Playback(Steady(0.5f)));
        List<float> heard = [.. Next(10)];
        mixer.Suspended = true;
        // Twice the clip's length passes in suspension, yet it is heard again below, so a
        // suspended voice must stand still.
        heard.AddRange(Next(2 * Sound.SampleRate));
        Assert.Equal(0, heard[^1]);

        mixer.Suspended = false;
        heard.AddRange(Next(1000));
        Assert.Equal(0.5f, heard[^1], 0.001f);

        playback.Stop();
        heard.AddRange(Next(1000));
        Assert.Equal(0, heard[^1]);
        // A hard cut would show as a step of 0.5 between neighbours.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void A_pile_up_never_clips_and_drops_the_oldest_effects_but_not_the_music()
    {
        var clip = Steady(0.6f);
        var music = Start(new Playback(clip) { Loop = true });
        // With the music this is ten voices over the limit, so the ten oldest effects must go,
        // while the still older looping music stays.
        var effects = Enumerable.Range(0, Mixer.VoiceLimit + 9).Select(_ => Start(new Playback(clip))).ToList();

        Assert.All(Next(1000), sample => Assert.InRange(sample, 0.5f, 0.95f));
        Assert.False(music.IsStopped);
        Assert.Equal(effects.Take(10), effects.Where(effect => effect.IsStopped));
    }
}
