/*
 * Checks when a Sound calls its reader, by counting the calls. A clip of one second stays in
 * memory, while a tune of 60 seconds may be collected once nothing holds its samples. ReadAhead is
 * the exception: its result must survive until the first use. The tests force garbage collections
 * to tell these cases apart, so none of their locals may hold the samples across one.
 */
using System.IO;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Quorrel.Tests.Platform;

public class SoundTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(60, 2)]
    public void A_clip_is_read_once_while_it_is_held_and_a_tune_is_read_again_once_nothing_holds_it(int seconds, int readings)
    {
        int read = 0;
        var sound = new Sound("clip", seconds * Sound.SampleRate, () =>
        {
            read++;
            return new short[seconds * Sound.SampleRate];
        });

        PlayTwiceAtOnce(sound);
        Assert.Equal(1, read);

        // The tune's samples go here and the next use reads them again; the short clip's stay.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.NotEmpty(sound.Samples);
        Assert.Equal(readings, read);
    }

    [Fact]
    public void A_tune_read_ahead_is_read_once_and_held_until_it_first_plays()
    {
        int read = 0;
        using var isRead = new ManualResetEventSlim();
        var sound = new Sound("tune", 60 * Sound.SampleRate, () =>
        {
            // The reader may run on another thread, hence the interlocked count and the event.
            Interlocked.Increment(ref read);
            isRead.Set();
            return new short[60 * Sound.SampleRate];
        });
        // The output is static, so the finally block must clear it or later tests would inherit
        // it.
        Speaker.Output = new Mixer();
        try
        {
            sound.ReadAhead();
            Assert.True(isRead.Wait(TimeSpan.FromSeconds(30)));
            // The event is set before the reader returns, so this call may come while the first
            // reading is still under way.
            sound.ReadAhead();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.NotEmpty(sound.Samples);
            Assert.Equal(1, read);
        }
        finally
        {
            Speaker.Output = null;
        }
    }

    [Fact]
    public void A_tune_whose_reading_ahead_failed_is_read_afresh_when_it_next_plays()
    {
        int read = 0;
        // Only the first reading fails. Its error surfaces at the first use of Samples, and the
        // use after that reads again.
        var sound = new Sound("tune", 60 * Sound.SampleRate, () => Interlocked.Increment(ref read) == 1
            ? throw new IOException("The disk went away.")
            : new short[60 * Sound.SampleRate]);
        Speaker.Output = new Mixer();
        try
        {
            sound.ReadAhead();
            Assert.Throws<IOException>(() => sound.Samples);
            Assert.NotEmpty(sound.Samples);
            Assert.Equal(2, read);
        }
        finally
        {
            Speaker.Output = null;
        }
    }

    /// <summary>Apart, so that no local of the test keeps the samples alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void PlayTwiceAtOnce(Sound sound)
    {
        short[] first = sound.Samples;
        Assert.Same(first, sound.Samples);
    }
}
